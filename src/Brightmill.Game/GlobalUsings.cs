// Only what nearly every feature needs. The tests and tools compile this file too.
global using Brightmill.Game.Framework.Container;
global using Brightmill.Game.Framework.RoutineHosts;
global using Brightmill.Game.Framework.Signals;
global using Brightmill.Game.Framework.Startup;
global using Brightmill.Game.Framework.Time;
global using Brightmill.Game.Framework.Utils;
global using Brightmill.Game.Persistence.Assets;
global using Brightmill.Game.Persistence.Config;
global using Brightmill.Game.Persistence.Save;
global using Brightmill.Game.Ui.Kit;
global using Brightmill.Game.Ui.Localization;
global using Brightmill.Game.Ui.Windows;
