global using Brightmill.Game.Ui.Localization;
