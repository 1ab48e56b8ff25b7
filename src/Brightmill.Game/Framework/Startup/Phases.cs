/*
 * Names the start-up stages of the three scenes with empty classes that serve only as keys. A
 * stage and a StageAttribute meet through the simple class name, without its namespace, so these
 * names must stay distinct; the run order comes from CreateStages, not from here.
 */
namespace Brightmill.Game.Framework.Startup;

// The start scene, in run order.
public sealed class StartRirurePhase;

public sealed class LocalizationPhase;

public sealed class RegionLoadPhase;

public sealed class LiveOpsLoadPhase;

public sealed class StartResourcesLoadPhase;

public sealed class ForceUpdatePhase;

public sealed class AuthenticationInitializePhase;

public sealed class StartAdsPhase;

public sealed class StartSceneInitPhase;

public sealed class CheckInternetPhase;

public sealed class StartFinalPhase;

// The core scene.
public sealed class CoreRirurePhase;

public sealed class CoreResourcesLoadPhase;

public sealed class CoreSceneInitPhase;

public sealed class CoreFinalPhase;

// The meta scene.
public sealed class MetaRirurePhase;

public sealed class MetaResourcesLoadPhase;

public sealed class MetaSceneInitPhase;

public sealed class MetaSceneWindowPresentationPhase;
