/*
 * Reads one live-ops value while the scene initialises and reads it again at each
 * UpdateLiveopsSignal.
 */
using Brightmill.Game.Economy.MoneyRefs;
using Brightmill.Game.Network.LiveOps;

namespace Brightmill.Game.Network.Examples;

/// <summary>Shows how a feature reads a live-ops value and follows its refreshes.</summary>
[SceneBean]
[Stage(typeof(MetaSceneInitPhase), 30)]
public sealed class MetaLiveopsTestController : StagedController
{
    [Inject]
    private readonly HalvorLiveOpsContainer m_HalvorLiveOpsContainer = null!;

    /// <summary>
    /// Null until a read succeeds; a later failed read keeps the previous value.
    /// </summary>
    public ListMoneyRefDto? MoneyRefs { get; private set; }

    protected override void OnIniting()
    {
        ReadMoneyRefs();
        // The container raises this signal in UpdateDto but not in SetDto, hence the direct read
        // first.
        this.Listen<UpdateLiveopsSignal>(() =>
        {
            if (ReadMoneyRefs())
                Log.Info("liveops updated!");
        });
    }

    private bool ReadMoneyRefs()
    {
        HalvorResult<ListMoneyRefDto> result = m_HalvorLiveOpsContainer.Get<ListMoneyRefDto>("moneyrefs");
        if (result.IsExist)
            MoneyRefs = result.Object;
        else
            Log.Error(result.Reason.ToString());
        return result.IsExist;
    }
}
