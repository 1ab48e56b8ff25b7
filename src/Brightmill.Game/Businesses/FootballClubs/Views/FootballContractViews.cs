/*
 * Leads the player from running contracts to a new one through three windows. The first lists what
 * runs and asks for the offers, the second lists the offers and reports the one clicked, and the
 * third shows that offer's terms and can boost or sign it. The steps are joined by signals, not
 * direct calls. Business must be set for the offer clicks and the signing to work, and
 * UpdateInterface must run before a window has anything to show. Amounts are handled in cents and
 * times in seconds.
 */
using System.Globalization;
using Brightmill.Game.Businesses.Common.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets.Views;
using Material.Icons;

namespace Brightmill.Game.Businesses.FootballClubs.Views;

/// <summary>The contracts that run, each with its time left, and the way to sign another.</summary>
[ViewAsset("FootballContractsInProgressView")]
public sealed class FootballContractsInProgressView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly Label m_Limit = Texts.Caption();
    private readonly EmptyState m_Empty = new(
        Icons.Of(MaterialIconKind.Handshake),
        "football/no_contracts",
        "football/no_contracts_hint"
    );
    private readonly Button m_NewContractButton = Button.Primary("football/new_contract", Icons.Add);

    public FootballContractsInProgressView()
        : base("football/contracts")
    {
        Body = new Column(Space.Medium) { m_Limit, m_Empty, m_Rows };
        Footer = m_NewContractButton.OnClick(() => this.Raise<OpenContractsViewSignal>());
    }

    public BaseBusiness? Business { get; set; }

    /// <summary>"1h 02min 05s".</summary>
    public static string FormatTime(long seconds) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0}{1} {2:00}{3} {4:00}{5}",
            seconds / 3600,
            LocalizeStub.Localize("hour_short"),
            seconds % 3600 / 60,
            LocalizeStub.Localize("minutes_short"),
            seconds % 60,
            LocalizeStub.Localize("seconds_short")
        );

    public void UpdateInterface(FootballClub club)
    {
        // Read once, so the rows of one update all count down from the same moment.
        long now = UnixTime.Now;
        m_Limit.Text = LocalizeStub.Localize(
            "football/contracts_limit",
            $"{club.RunningContracts.Count} {LocalizeStub.Localize("from")} {club.MaxContractsCount}"
        );
        m_Empty.SetActive(club.RunningContracts.Count == 0);
        // The second argument makes a bare row and the third fills it from a contract, so whatever
        // depends on the contract belongs in the third.
        m_Rows.ShowEach(
            club.RunningContracts,
            () => new ListRow(),
            (row, contract) =>
            {
                row.Tile.Sprite = club.GetContractIcon(contract);
                row.Title = contract.ContractDto.Name;
                // A contract past its end but still listed shows zero, not a negative time. With
                // 7325 seconds left the text has 2 hours, 02 minutes and 05 seconds.
                row.Subtitle = FormatTime(Math.Max(0, contract.EndDate - now));
                row.Value = DollarStringFormatter.Format(contract.ContractDto.PaymentInCents);
                row.Caption = LocalizeStub.Localize("business_per_hour");
            }
        );
        // At the contract limit the way to the offers is hidden, so the player isn't led to an
        // offer the club has no room for.
        m_NewContractButton.SetActive(!club.IsAtContractLimit);
    }
}

/// <summary>The offers not running now.</summary>
[ViewAsset("FootballContractsView")]
public sealed class FootballContractsView : FullWindow, IBusinessView
{
    private readonly Column m_Rows = new(Space.Small);
    private readonly EmptyState m_Empty = new(
        Icons.Of(MaterialIconKind.Handshake),
        "football/all_signed",
        "football/all_signed_hint"
    );

    public FootballContractsView()
        : base("football/offers") => Body = new Column(Space.Medium) { m_Empty, m_Rows };

    public BaseBusiness? Business { get; set; }

    /// <summary>"2h": whole hours, cut down.</summary>
    public static string FormatHours(int seconds) => LocalizeStub.Localize("football/hours", seconds / 3600);

    public void UpdateInterface(FootballClub club)
    {
        // Copied into an array so that the empty check and the rows work from one and the same set
        // of offers.
        FootballContractInfo[] offers = [.. club.AvailableOffers];
        m_Empty.SetActive(offers.Length == 0);
        m_Rows.ShowEach(
            offers,
            () =>
            {
                var row = new OfferRow();
                // The handler reads row.Offer when clicked, not when the row is made, so it
                // reports whatever offer Init last put there. It does nothing while the row has no
                // offer or the window has no business.
                row.Clicked += () =>
                {
                    if (Business is not null && row.Offer is not null)
                        EventManager.Trigger<ChooseFootballContractSignal, ChooseFootballContractInfo>(
                            new(Business, row.Offer)
                        );
                };
                return row;
            },
            (row, offer) => row.Init(offer, club.Rating)
        );
    }

    private sealed class OfferRow : ListRow
    {
        public FootballContractInfo? Offer { get; private set; }

        public void Init(FootballContractInfo offer, int rating)
        {
            Offer = offer;
            FootballClubContractDto contract = offer.Contract;
            Tile.Sprite = offer.Icon;
            Title = contract.Name;
            Subtitle = LocalizeStub.Localize(
                "football/offer_details",
                contract.MinRating,
                FormatHours(contract.Duration)
            );
            Value = DollarStringFormatter.Format(contract.PaymentInCents);
            Caption = LocalizeStub.Localize("business_per_hour");
            // Just the colour changes when the rating is too low. The row can still be clicked,
            // and the offer sheet is where signing is held back.
            ValueLabel.Color = rating >= contract.MinRating ? Theme.Gain : Theme.Muted;
        }
    }
}

/// <summary>One offer before signing; a ticket or an ad makes it run four times as long.</summary>
[ViewAsset("FootballContractView")]
public sealed class FootballClubContractView : Sheet, IBusinessView
{
    private readonly Label m_Rating = Texts.Value();
    private readonly Label m_Payments = Texts.Value().Colored(Theme.Gain);
    private readonly Label m_Duration = Texts.Value();
    private readonly Label m_TotalPayments = Texts.Value().Colored(Theme.Gain);
    private readonly SkipItButton m_RewardButton = new SkipItButton("football/boost_contract").Named(
        "football/boost_contract"
    );
    private readonly Button m_StartButton = Button.Primary("football/sign_contract");
    /// <summary>
    /// The terms last shown, and the ones that StartContract signs. Null until the first
    /// UpdateInterface.
    /// </summary>
    private FootballClubContractDto? m_Contract;

    public FootballClubContractView()
        : base("football/contract")
    {
        Body = new Column(Space.Medium)
        {
            new KeyValueTable
            {
                { "football/min_rating", m_Rating },
                { "football/payment", m_Payments },
                { "football/duration", m_Duration },
                { "football/total_payments", m_TotalPayments },
            },
            m_RewardButton,
        };
        m_RewardButton.SetOnClickAction(() => this.Raise<BoostFootballContractSignal>());
        Footer = m_StartButton.OnClick(StartContract);
    }

    public BaseBusiness? Business { get; set; }

    /// <summary>"2h", " 1min 30s": each part only when there is some of it.</summary>
    public static string FormatDuration(long seconds)
    {
        // Builds the text from the largest unit down. 5400 seconds gives 1 hour and 30 minutes
        // with no seconds part, and 0 gives an empty text.
        string text = "";
        if (seconds >= 3600)
            text += $"{seconds / 3600}{LocalizeStub.Localize("hour_short")}";
        // Drops the whole hours already written, so that the next division yields minutes within
        // the hour: 5400 becomes 1800, which is 30 minutes.
        seconds %= 3600;
        if (seconds >= 60)
            text += $" {seconds / 60}{LocalizeStub.Localize("minutes_short")}";
        if (seconds % 60 > 0)
            text += $" {seconds % 60}{LocalizeStub.Localize("seconds_short")}";
        return text;
    }

    /// <summary>In cents, for the whole duration.</summary>
    public static BigInteger GetTotalPayments(FootballClubContractDto contract) =>
        contract.PaymentInCents * contract.Duration / 3600;

    /// <summary>
    /// The caller says whether the terms are already boosted and passes the contract to show. The
    /// picture is looked up by id, not by object, because the contract may be a copy of the offer;
    /// with no match there is no picture.
    /// </summary>
    public void UpdateInterface(FootballClub club, FootballClubContractDto contract, bool isBoosted)
    {
        m_Contract = contract;
        (Title, Picture) = (
            contract.Name,
            club.ContractOffers.FirstOrDefault(offer => offer.Contract.Id == contract.Id)?.Icon
        );
        // Meeting the minimum exactly is enough: a rating of 60 may sign a contract that asks for
        // 60.
        bool isAllowed = club.Rating >= contract.MinRating;
        Subtitle = LocalizeStub.Localize(isAllowed ? "football/contract_hint" : "football/rating_too_low");
        m_Rating.Text = LocalizeStub.Localize("football/rating_from", contract.MinRating);
        m_Payments.Text = DollarStringFormatter.Format(contract.PaymentInCents);
        // The trim removes the space that FormatDuration leaves in front when there are no whole
        // hours, as in 90 seconds.
        m_Duration.Text = FormatDuration(contract.Duration).Trim();
        // The total multiplies before it divides, which keeps part hours: 10000 cents an hour for
        // 5400 seconds is 54000000 / 3600, or 15000 cents. Dividing the seconds first would count
        // one hour and give 10000.
        m_TotalPayments.Text = DollarStringFormatter.Format(GetTotalPayments(contract));
        m_StartButton.Interactable = isAllowed;
        m_RewardButton.Tracking(club.SkipItKey);
        // The boost is offered once, for a contract the club may sign, and only if an ad or a
        // ticket can pay for it. After boosting, the caller passes isBoosted as true and the
        // button goes.
        m_RewardButton.SetActive(
            !isBoosted && isAllowed && (club.Services.Ads.IsRewardReady || club.Services.Tickets.Count > 0)
        );
    }

    private void StartContract()
    {
        // Signs at the press of the button, with the terms as last shown, so a boost that reached
        // UpdateInterface is included. Without a business or a contract the press has no effect.
        if (Business is not null && m_Contract is not null)
            EventManager.Trigger<FootballClubStartContractSignal, FootballClubStartContractInfo>(
                new(FootballClub.Sign(m_Contract), Business)
            );
    }
}
