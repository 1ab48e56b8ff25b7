/*
 * Runs the collection of card skins over the saved CardsData and the table read from config.
 * OnIniting loads both, mends the save, sorts the cards still locked by how they unlock, then sets
 * up the views and listeners. Ads, tickets, balances, offers and rewards end in UnlockCard, which
 * adds the id to the saved data and refreshes the badge and the list. The list window is made
 * late, so changes reach it through ViewIfMade, and its wiring reads the state as it is then.
 * Collected cards count as new until the list closes and MarkSeen records them.
 */
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Income;
using Brightmill.Game.Economy.Income.Views;
using Brightmill.Game.Framework.Services;
using Brightmill.Game.Platform.Ads;
using Brightmill.Game.Platform.Analytics;
using Brightmill.Game.Platform.SkipTickets;
using Brightmill.Game.Progression.BankCards.Views;
using Brightmill.Game.Ui.Banners;

namespace Brightmill.Game.Progression.BankCards;

/// <summary>The card skins that the player collects and picks, and the card's name, which is the player's.</summary>
[SceneBean]
[Stage(typeof(CoreSceneInitPhase), 300)]
public sealed class BankCardController : StagedController
{
    public const string ConfigKey = "CardsConfigJson";
    /// <summary>
    /// Given to the rename popup and to CardsData.Mend alike, so the typed and the saved name share
    /// one limit.
    /// </summary>
    public const int NameLimit = 21;

    [Inject]
    private readonly IDataManager m_DataManager = null!;

    [Inject]
    private readonly IConfigLoader m_ConfigLoader = null!;

    [Inject]
    private readonly IncomeScreen m_IncomeScreen = null!;

    [Inject]
    private readonly DollarCurrencyController m_Dollars = null!;

    [Inject]
    private readonly ISkipItAvailability m_SkipItAvailability = null!;

    [Inject]
    private readonly AdsController m_AdsController = null!;

    [Inject]
    private readonly IAnalyticsEventsCommon m_Analytics = null!;

    // Insertion order is the table's, which decides the banner when one change unlocks two.
    private readonly List<(int Id, long Target)> m_Progress = [];
    /// <summary>
    /// Ids of the table's cards with an offer module, collected or not; OnIniting fills it before
    /// SetUpViews hands it to the main card view.
    /// </summary>
    private readonly HashSet<int> m_OfferCardIds = [];
    /// <summary>
    /// By card id, what to call with the offer's view. Entries stay after the call until
    /// RemoveOfferCard, since the list's wiring goes through them when the window is made.
    /// </summary>
    private readonly Dictionary<int, Action<OfferCardView>> m_OfferCards = [];
    /// <summary>
    /// Null until OnIniting, and null again if the table cannot be read, so a null test here also
    /// covers a failed start.
    /// </summary>
    private CardsData? m_Data;
    private CardsDto? m_Config;
    private CardStateResolver m_Resolver = null!;
    private MainCardView? m_CardView;
    private ManagedWindow<CardsListView>? m_List;
    private ManagedWindow<RenameCardPopup>? m_Rename;
    /// <summary>
    /// The id of the card to announce, or -1 for none; 0 is a real id and cannot mean none.
    /// </summary>
    private int m_PendingBanner = -1;

    /// <summary>The saved name as typed; empty until the player names the card.</summary>
    public string CardName => m_Data?.CardName ?? "";

    public Result<string> GetCardName() =>
        m_Data is null || m_Config is null ? new(null, false) : new(DisplayName, true);

    /// <summary>
    /// Can be called again for a card already collected: the id is not added twice, but the badge
    /// and the list are still refreshed.
    /// </summary>
    public void UnlockCard(int cardIndex)
    {
        if (m_Data is null || m_Config is null)
            return;
        ICard card = GetCard(cardIndex);
        // GetCard answers Card.Empty, whose id is -1, for an index outside the table.
        if (card.GetID() < 0)
            return;
        if (!m_Data.AvailableCards.Contains(card.GetID()))
            m_Data.AvailableCards.Add(card.GetID());
        m_CardView?.SetNewAlert(HasNewCards);
        // With no list made there is nothing to refresh; its wiring will read the collected cards
        // itself.
        if (m_List?.ViewIfMade is not { } list)
            return;
        // A collected offer card needs a tile even if ShowOfferCard never placed one; GetOfferCard
        // returns the one there or makes it.
        if (card is OfferCardDecorator)
            list.GetOfferCard(card);
        list.UpdateNewAlert(NewIds);
        list.UpdateView();
    }

    /// <summary>
    /// Puts an offer's card among the cards, at once if the list is made, else as it is made; then
    /// <paramref name="placed"/> is given the card's view. Null for an id that the table lacks.
    /// </summary>
    public ICard? ShowOfferCard(int id, Action<OfferCardView> placed)
    {
        // m_List is set only after the table is loaded, so testing it first keeps GetCard from
        // reading a null config.
        if (m_List is null || GetCard(id) is not { } card || card.GetID() < 0)
            return null;
        // A second call for the same id replaces the earlier callback.
        m_OfferCards[id] = placed;
        if (m_List.ViewIfMade is { } list)
            placed(list.GetOfferCard(card));
        return card;
    }

    public void RemoveOfferCard(int id)
    {
        // The callback goes in either case, but a collected card keeps its tile.
        m_OfferCards.Remove(id);
        if (m_Data is not null && !m_Data.AvailableCards.Contains(id))
            m_List?.ViewIfMade?.RemoveOfferCard(id);
    }

    /// <summary>
    /// Needs both the data and the table loaded. An unnamed card goes by the title of the chosen
    /// skin.
    /// </summary>
    private string DisplayName =>
        m_Data!.CardName != "" ? m_Data.CardName : GetCard(m_Data.CurrentCard).GetTitle();

    /// <summary>
    /// Comparing counts is enough while the seen ids are a part of the collected ones and neither
    /// list repeats an id: collected 0, 3, 5 and seen 0, 3 gives 2 &lt; 3, so there is a new card.
    /// </summary>
    private bool HasNewCards => m_Data!.AlertedCards.Count < m_Data.AvailableCards.Count;

    private List<int> NewIds => [.. m_Data!.AvailableCards.Except(m_Data.AlertedCards)];

    protected override void OnIniting()
    {
        m_Data = m_DataManager.GetData<CardsData>();
        if (m_Data is null)
        {
            Log.Error("[CardsSkinController] unexpected error: m_Data is not exist");
            return;
        }
        m_Resolver = new CardStateResolver(m_Data);
        Result<CardsDto> config = m_ConfigLoader.LoadLocalConfig<CardsDto>(ConfigKey);
        if (!config.IsExist)
        {
            Log.Error("[CardsSkinController] the table of cards could not be read");
            // Other methods test m_Data to learn whether the cards can be used, so it must not
            // stay set without a table.
            m_Data = null;
            return;
        }
        m_Config = config.Object;
        // Comes before any card is looked up or shown, as the steps below take the saved ids to be
        // in the table.
        MendCards(m_Data, m_Config);
        foreach (CardDto record in m_Config.Cards)
            record.IconSprite = Application.Current.Assets.Load<Sprite>("Icons/Cards/" + record.Icon);
        foreach (CardDto record in m_Config.Cards)
        {
            if (record.OfferModule is not null)
                m_OfferCardIds.Add(record.Id);
            if (m_Data.AvailableCards.Contains(record.Id))
                continue;
            // TryAdd leaves a count already saved as it is, so ads watched in an earlier session
            // still count.
            if (record.RewardModule is not null)
                m_Data.RewardCountMap.TryAdd(record.Id, record.RewardModule.AdAmount);
            else if (record.ProgressModule is not null && record.OfferModule is null)
                m_Progress.Add((record.Id, record.ProgressModule.TargetBalance));
        }
        SetUpViews();
        EventManager.Trigger<BankCardChangeNameSignal, string>(DisplayName);
        this.Listen<RewardStatusSignal, bool>(isReady => m_List?.ViewIfMade?.ToggleRewardCards(isReady));
        // A balance held at load may already reach a target with no change of dollars to signal
        // it, so it is checked once here.
        this.Listen<CoreLoadedSignal>(() => CheckProgress(m_Dollars.Value));
    }

    // The table alone knows which cards there are; the first is everyone's. An id that names none would stand for
    // a new card that no list can show.
    private static void MendCards(CardsData data, CardsDto table)
    {
        // Works on the position, as ids are positions: with 12 cards, a saved 12 is past the last,
        // 11, and becomes 0.
        if (data.CurrentCard >= table.Cards.Count)
        {
            Mended($"card chosen {data.CurrentCard} is past the last, {table.Cards.Count - 1}, now 0");
            data.CurrentCard = 0;
        }
        HashSet<int> ids = [.. table.Cards.Select(card => card.Id)];
        LeaveOutUnknown("cards collected", data.AvailableCards, ids);
        LeaveOutUnknown("cards seen", data.AlertedCards, ids);
        // The ids are copied to a list first, because the map must not shrink while a lazy query
        // still reads its keys.
        List<int> rewards = [.. data.RewardCountMap.Keys.Where(id => !ids.Contains(id))];
        rewards.ForEach(id => data.RewardCountMap.Remove(id));
        if (rewards.Count > 0)
            Mended($"card rewards taken: ids that name no card left out ({string.Join(", ", rewards)})");
    }

    private static void LeaveOutUnknown(string what, List<int> cards, HashSet<int> ids)
    {
        // Gathered before the removal so that the log can name the ids.
        List<int> unknown = cards.FindAll(id => !ids.Contains(id));
        if (unknown.Count == 0)
            return;
        cards.RemoveAll(id => !ids.Contains(id));
        Mended($"{what}: ids that name no card left out ({string.Join(", ", unknown)})");
    }

    private static void Mended(string change) =>
        Log.Warning($"[BankCardController] {nameof(CardsData)} mended: {change}");

    protected override void OnPostInit()
    {
        // m_Config is set only once the data and the table are both there, which CheckProgress
        // relies on.
        if (m_Config is not null)
            this.Listen<ChangeDollarCurrencySignal, BigInteger>(CheckProgress);
    }

    private void SetUpViews()
    {
        CardsData data = m_Data!;
        m_CardView = m_IncomeScreen.MainCardView as MainCardView;
        if (m_CardView is null)
            Log.Error("m_CardView == null");
        // Without a main card view the error is logged and the rest goes on, so the list and the
        // rename popup still work.
        m_CardView?.Init(m_OfferCardIds, DisplayName);
        m_CardView?.SetCard(GetCard(data.CurrentCard), data.CardName);
        m_CardView?.SetNewAlert(HasNewCards);

        // Esc and the backdrop close it too, so the cards count as seen on any way out. It is made as it is
        // first shown or an offer puts its card in, with the cards as they are then.
        m_List = this.DeclareWindow<CardsListView>(
                CardsListView.Key,
                window => window.SetRemainVisibleWhenOverlaid(true).OnClosing(MarkSeen)
            )
            .Wiring(view =>
            {
                view.Init(
                    ListOrder(),
                    data.RewardCountMap,
                    m_Resolver,
                    m_SkipItAvailability,
                    data.AvailableCards
                );
                // Ready signals that came before the list was made did not reach it, so the
                // present state is read here.
                view.ToggleRewardCards(m_AdsController.IsRewardReady);
                // Places the offers shown before the list existed; later ones go straight in
                // through ShowOfferCard.
                foreach ((int id, Action<OfferCardView> placed) in m_OfferCards)
                    placed(view.GetOfferCard(GetCard(id)));
            });
        // The field offers the name held at the start, not one given since.
        string name = data.CardName;
        m_Rename = this.DeclareWindow<RenameCardPopup>(
                RenameCardPopup.Key,
                window => window.SetWindowBackgroundColor("#000000F7")
            )
            .Wiring(view => view.Init(name, NameLimit));

        this.Listen<OpenCardsListSignal>(OpenList);
        this.Listen<CloseCardsListSignal>(CloseList);
        this.Listen<CardPickedSignal, ICard>(Pick);
        this.Listen<RewardCardButtonSignal, ICard>(OnRewardCardButton);
        this.Listen<OfferCardButtonSignal, ICard>(card => UnlockCard(card.GetID()));
        this.Listen<CardNameChangedSignal, string>(Rename);
        // True asks for the popup only if the name was never changed; false opens it regardless.
        this.Listen<OpenRenameCardPopupSignal, bool>(checkIsRenamedOnce =>
        {
            if (!(checkIsRenamedOnce && data.ChangedNameOnce))
                m_Rename!.Open();
        });
    }

    /// <summary>
    /// Builds a new object at each call, so cards are to be compared by GetID and not by reference.
    /// An id outside the table is logged and gives Card.Empty.
    /// </summary>
    private ICard GetCard(int id)
    {
        if (id < 0 || id >= m_Config!.Cards.Count)
        {
            Log.Error("Card index out of Dto range");
            return Card.Empty;
        }
        CardDto record = m_Config.Cards[id];
        // The first match wins: a record with both a reward and an offer module is a reward card,
        // and one with an offer and a progress module is an offer card.
        return record switch
        {
            { RewardModule: not null } => new RewardCardDecorator(record),
            { OfferModule: not null } => new OfferCardDecorator(record),
            { ProgressModule: not null } => new ProgressCardDecorator(record),
            _ => new Card(record),
        };
    }

    private IEnumerable<ICard> ListOrder() =>
        m_Config!
            .Cards.Select(record => GetCard(record.Id))
            .OrderBy(card =>
                card switch
                {
                    OfferCardDecorator => 0,
                    RewardCardDecorator => 1,
                    ProgressCardDecorator => 2,
                    _ => 3,
                }
            )
            .ThenBy(card => card.GetID());

    /// <summary>
    /// Unlocks the cards whose target the balance has reached. They stay in m_Progress, so the test
    /// for a collected id is what keeps them from unlocking again.
    /// </summary>
    private void CheckProgress(BigInteger cents)
    {
        // The division drops the cents: 99,999 cents are 999 dollars, which does not reach a
        // target of 1000.
        BigInteger dollars = cents / 100;
        foreach ((int id, long target) in m_Progress)
        {
            if (dollars >= target && !m_Data!.AvailableCards.Contains(id))
            {
                // A later card in the table overwrites an earlier one, so two unlocked by one
                // change give one banner, for the latter.
                m_PendingBanner = id;
                UnlockCard(id);
            }
        }
        if (m_PendingBanner < 0)
            return;
        string type = GetCard(m_PendingBanner).GetTitle();
        // Cleared before the signal goes out, so that a check made while it is handled does not
        // announce the card again.
        m_PendingBanner = -1;
        EventManager.Trigger<ShowPushPopupSignal, PushPopupInfo>(
            new PushPopupInfoBuilder(PushPopupTypes.BankCard, LocalizeStub.Localize("card/available", type))
                .WithClickAction(OpenList)
                .Build()
        );
    }

    private void OnRewardCardButton(ICard card)
    {
        // Only a card still locked has ads to count; anything more would spend a ticket for nothing.
        if (
            m_Resolver.GetState(card) != CardStates.Locked
            || !m_Data!.RewardCountMap.ContainsKey(card.GetID())
        )
            return;
        // A ticket stands for one ad and is taken first; no video is shown and no ad view is
        // reported.
        if (m_SkipItAvailability.Count > 0)
        {
            EventManager.Trigger<UseSkipItSignal>();
            CountAd(card);
            return;
        }
        m_AdsController.ShowRewardedVideo(isEarned =>
        {
            // The video ends later, when this controller may be gone; an ad that earned nothing
            // does not count either.
            if (!isEarned || IsDestroyed)
                return;
            CountAd(card);
            if (card is RewardCardDecorator reward)
                m_Analytics.SendAdView(AdViewTypes.Reward, "card_skin", $"card_{reward.GetAmount()}");
        });
    }

    /// <summary>
    /// Takes one ad off the count: from 2 the first call leaves 1 and redraws the list, the second
    /// leaves 0 and unlocks the card. UnlockCard redraws by itself, hence the else.
    /// </summary>
    private void CountAd(ICard card)
    {
        if (!m_Data!.RewardCountMap.TryGetValue(card.GetID(), out int left))
            return;
        m_Data.RewardCountMap[card.GetID()] = --left;
        if (left <= 0)
            UnlockCard(card.GetID());
        else
            m_List?.ViewIfMade?.UpdateView();
    }

    // The banner's tap may come while the list is open already.
    private void OpenList()
    {
        if (m_List is null or { IsOpen: true })
            return;
        // MarkSeen does not touch the tiles' badges, so they are set afresh before each opening.
        m_List.View.UpdateNewAlert(NewIds);
        m_List.Open();
    }

    private void CloseList() => m_List?.Close();

    /// <summary>
    /// Runs as the list closes. NewIds is a finished copy, so AddRange does not read the seen list
    /// while it grows.
    /// </summary>
    private void MarkSeen()
    {
        m_Data!.AlertedCards.AddRange(NewIds);
        m_CardView?.SetNewAlert(false);
    }

    /// <summary>
    /// The saved choice changes first, because the tiles work out their outline from it as they
    /// update.
    /// </summary>
    private void Pick(ICard card)
    {
        m_Data!.CurrentCard = card.GetID();
        m_List?.ViewIfMade?.UpdateView();
        m_CardView?.SetCard(card, m_Data.CardName);
    }

    /// <summary>
    /// An empty or unchanged name is dropped without setting ChangedNameOnce, so it does not use up
    /// the one-time prompt.
    /// </summary>
    private void Rename(string newName)
    {
        if (newName == "" || newName == m_Data!.CardName)
            return;
        m_Data.CardName = newName;
        m_Data.ChangedNameOnce = true;
        EventManager.Trigger<BankCardChangeNameSignal, string>(newName);
    }
}
