using Brightmill.Game.Alliances.Views;

namespace Brightmill.Game.Alliances;

/// <summary>
/// The busy screen of the alliance requests: up from the moment one is sent until its reply has been handled,
/// whatever it was, and also when handling it failed.
/// </summary>
public sealed class AllianceBusyScreen(Node host, ManagedWindow<AllianceLoaderPopup> loader)
{
    private int m_Requests;

    public bool IsBusy => m_Requests > 0;

    public void Send(IEnumerator request)
    {
        m_Requests++;
        loader.Open();
        host.StartRoutine(WhileUnderWay(request));
    }

    private IEnumerator WhileUnderWay(IEnumerator request)
    {
        try
        {
            yield return request;
        }
        finally
        {
            m_Requests--;
            loader.Close();
        }
    }
}
