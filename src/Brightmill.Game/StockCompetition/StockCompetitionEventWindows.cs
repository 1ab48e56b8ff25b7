using Brightmill.Game.StockCompetition.Market;

namespace Brightmill.Game.StockCompetition;

/// <summary>
/// The contest's windows and its Earn page button, as the event controller drives them. They read the rest from
/// the controller that <see cref="Create"/> hands them, and hand the player's actions back to it.
/// </summary>
public interface IStockCompetitionEventWindows
{
    /// <summary>Once per core scene, when the contest starts.</summary>
    void Create(StockCompetitionController controller);

    /// <summary>Whether the Earn page button is shown.</summary>
    bool IsButtonVisible { get; }

    /// <param name="tookPartOnce">Whether the button may show a countdown.</param>
    void SetButtonState(string status, bool tookPartOnce);

    /// <summary>No events: the button goes for the rest of the scene.</summary>
    void HideButton();

    /// <param name="isOnButton">Whether the button shows it too; the start and core windows show it while open.</param>
    void ShowCountdown(string text, bool isOnButton);

    /// <summary>Every second of the status loop, for the core window's own figures.</summary>
    void SecondUpdate();

    void OnStatusChanged(string status);

    /// <param name="isRequirementMet">The clicker level allows joining.</param>
    void OpenStartWindow(bool isRequirementMet, bool showTimer);

    void CloseStartWindow();

    /// <summary>The core window, after the loading window's short wait; false when the player backed out of it.</summary>
    Task<bool> OpenCoreWindow();

    /// <summary>The results, once the rivals' points are computed, and then the reward.</summary>
    void OpenResults();

    /// <summary>The event ended: its start and core windows close, and the results are made ready.</summary>
    void OnEventEnded();

    void OpenEventEndPopup();

    void SetProgress(StockCompetitionEventProgressConfig progress);

    void OnPointsChanged();

    void OnMyStocksChanged();

    /// <summary>The event shop's lots are made for the event, and its per-event counts cleared when joining.</summary>
    void ConfigureShop(bool isNewEvent);

    void OnGetFocus();
}
