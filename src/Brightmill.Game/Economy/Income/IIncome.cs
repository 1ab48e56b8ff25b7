namespace Brightmill.Game.Economy.Income;

/// <summary>A source of passive income. It keeps its own last-paid time; the income tick only says when.</summary>
public interface IIncome
{
    /// <summary>Pays what accrued while the game was closed or had no focus.</summary>
    void OfflineIncome();

    /// <summary>Pays what accrued since the last payment.</summary>
    void Income();

    /// <summary>Follows every change of focus; when it is regained, after the offline payment.</summary>
    void CheckApplicationFocus(bool hasFocus) { }
}
