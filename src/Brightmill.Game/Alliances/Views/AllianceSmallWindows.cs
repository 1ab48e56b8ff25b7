namespace Brightmill.Game.Alliances.Views;

/// <summary>What a locked alliance button opens: the clicker level that opens the feature.</summary>
[ViewAsset(Key)]
public sealed class AllianceWelcomePopup : Dialog
{
    public const string Key = "AllianceWelcomePopup";

    private readonly Label m_Unlock = Texts.Paragraph();

    public AllianceWelcomePopup()
        : base("alliance/welcome_title", Icons.Lock, Theme.Info)
    {
        Body = new Column(Space.Medium) { Texts.Paragraph("alliance/welcome_text"), m_Unlock };
        Footer = Button.Primary("alliance/ok").OnClick(RequestClose);
    }

    public void Init(int minClickerLevel) =>
        m_Unlock.Text = LocalizeStub.Localize("alliance/up_click_info", minClickerLevel);
}

/// <summary>A refusal or a result of an alliance action, in the words its caller chose.</summary>
[ViewAsset(Key)]
public sealed class AllianceAlertPopup : Dialog
{
    public const string Key = "AllianceAlertPopup";

    private readonly Label m_Message = Texts.Paragraph().Rich();

    public AllianceAlertPopup()
        : base("alliance/alert", Icons.Info, Theme.Info)
    {
        Body = m_Message;
        Footer = Button.Primary("alliance/ok").OnClick(RequestClose);
    }

    public void SetText(string title, string text) => (Title, m_Message.Text) = (title, text);
}

/// <summary>The busy screen while an alliance request is under way. Only the reply closes it.</summary>
[ViewAsset(Key)]
public sealed class AllianceLoaderPopup : Dialog
{
    public const string Key = "AllianceLoadPopup";

    public AllianceLoaderPopup()
        : base("alliance/loading")
    {
        CloseButton.SetActive(false);
        Body = new AllianceLoaderAnimation().Aligned(Align.Center);
    }
}

/// <summary>Tells the investor what the bank did not need and went back to him.</summary>
[ViewAsset(Key)]
public sealed class AllianceCashbackPopup : Dialog
{
    public const string Key = "AllianceCashBackPopup";

    private readonly Label m_Cashback = Texts.Hero().Colored(Theme.Gain);
    private readonly Label m_Message = Texts.Paragraph();

    public AllianceCashbackPopup()
        : base("alliance/cashback_title", Icons.Wallet, Theme.Gain)
    {
        Body = new Column(Space.Medium) { m_Cashback, m_Message };
        Footer = Button.Primary("alliance/ok").OnClick(RequestClose);
    }

    public void Init(BigInteger cashbackValue, bool success)
    {
        m_Cashback.Text = Economy.Formats.DollarStringFormatter.Format(cashbackValue);
        m_Message.Text = LocalizeStub.Localize(success ? "alliance/text_info_2" : "alliance/text_info_1");
    }
}
