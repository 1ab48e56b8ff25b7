/*
 * Puts the local and the cloud save next to each other and lets the player pick one with the two
 * footer buttons. The constructor builds the layout once; SetInfo then fills both cards and sets
 * the action behind each button, so it has to run before a choice can have any effect.
 */
using Material.Icons;

namespace Brightmill.Game.Platform.CloudSave.Views;

/// <summary>Two saves side by side. Only a choice closes it.</summary>
[ViewAsset(SaveConflictResolver.ViewKey)]
public sealed class SaveConflictResolverView : Sheet
{
    private readonly ConflictInfoView m_LocalData = new(
        "Synchronization/local",
        Icons.Of(MaterialIconKind.Laptop),
        "#A086FF"
    );
    private readonly ConflictInfoView m_CloudData = new("Synchronization/cloud", Icons.Cloud, "#00FF85");
    private Action? m_GetLocal;
    private Action? m_GetCloud;

    public SaveConflictResolverView()
        : base("Synchronization/title")
    {
        // Without this button the player cannot dismiss the sheet by it and leave the conflict
        // undecided.
        CloseButton.SetActive(false);
        Body = new Column(Space.Large)
        {
            Texts.Paragraph("Synchronization/choose"),
            new Grid(2, Space.Small) { m_LocalData, m_CloudData },
        };
        // The lambdas read the fields at the click, not here where they are still null, so the
        // buttons run whatever the latest SetInfo supplied. They only invoke the action and do not
        // close the sheet themselves.
        Footer = new ButtonPair(
            new Button(ButtonLook.Ticket, "Synchronization/get_local").OnClick(() => m_GetLocal?.Invoke()),
            Button.Primary("Synchronization/get_cloud").OnClick(() => m_GetCloud?.Invoke())
        );
    }

    public void SetInfo(ConflictInfoDto local, ConflictInfoDto cloud, Action getLocal, Action getCloud)
    {
        m_LocalData.SetInfo(local);
        m_CloudData.SetInfo(cloud);
        (m_GetLocal, m_GetCloud) = (getLocal, getCloud);
    }
}
