namespace Brightmill.Game.Ui.Toolkit.Switchers;

public enum RegisterVariant
{
    Title,
    ToUpper,
    ToLower,
}

/// <summary>Changes the case of whatever the label shows, so set the text first and the state after.</summary>
public sealed class StateTextRegisterSwitcher(Label text, params RegisterVariant[] variants)
    : ListSwitcher<RegisterVariant>(
        variants,
        variant => text.Text = Recase(text.Text.ToLowerInvariant(), variant)
    )
{
    private static string Recase(string lower, RegisterVariant variant)
    {
        string title = LocalizeStub.Capitalize(lower);
        Log.Debug(title);
        return variant switch
        {
            RegisterVariant.ToUpper => lower.ToUpperInvariant(),
            RegisterVariant.ToLower => lower,
            _ => title,
        };
    }
}
