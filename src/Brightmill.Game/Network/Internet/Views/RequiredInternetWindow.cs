using Material.Icons;

namespace Brightmill.Game.Network.Internet.Views;

[ViewAsset(Key)]
public sealed class RequiredInternetWindow()
    : BlockingDialog(
        Icons.Of(MaterialIconKind.WifiOff),
        Theme.Loss,
        "no_internet_title",
        "required_internet_text",
        "retry"
    )
{
    public const string Key = "RequiredInternetWindow";

    /// <summary>A check may take seconds, and the player should see that the press was heard.</summary>
    public void ShowChecking(bool isChecking)
    {
        ActionButton.Interactable = !isChecking;
        ActionButton.Text = LocalizeStub.Localize(isChecking ? "required_internet_checking" : "retry");
    }
}
