/*
 * Signs, boosts and ends a club's sponsor contracts and sums their income. Choosing an offer
 * copies it into m_ChosenContract, a reward may lengthen that copy, and the start signal adds the
 * signed contract to Data.Contracts. When a contract is added or expires, OnChangeContractCount
 * rebuilds the profit from the list; Start calls it too when the saved data holds contracts.
 * CheckContracts drops ended contracts and is run from SecondUpdate and CheckOfflineUpdates.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.FootballClubs.Views;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;
using Brightmill.Game.Platform.SkipTickets;

namespace Brightmill.Game.Businesses.FootballClubs;

// Sponsor contracts, the club's only hourly income.
public sealed partial class FootballClub
{
    /// <summary>
    /// Empty until Start fills it from the contracts table, pairing each offer with its loaded
    /// icon.
    /// </summary>
    private List<FootballContractInfo> m_Contracts = [];
    private SharedWindow<FootballContractsInProgressView> m_ContractsInProgressView = null!;
    private SharedWindow<FootballContractsView> m_ContractsView = null!;
    private SharedWindow<FootballClubContractView> m_ContractView = null!;

    /// <summary>The offer in the contract window: its own copy, which a boost lengthens.</summary>
    private FootballClubContractDto? m_ChosenContract;
    /// <summary>
    /// Limits an offer to one boost; ChooseContract resets it, so choosing the offer again starts
    /// from the table's duration.
    /// </summary>
    private bool m_IsChosenBoosted;

    public IReadOnlyList<FootballContractInfo> ContractOffers => m_Contracts;

    /// <summary>The offers as the table has them; read also on a club that is only on offer.</summary>
    public IReadOnlyList<FootballClubContractDto> ContractsTable => m_ContractsConfig.Contracts;
    /// <summary>
    /// Data.Contracts may be null before the first signing and then reads as an empty list.
    /// </summary>
    public IReadOnlyList<FootballClubContract> RunningContracts => Data.Contracts ?? [];
    public int MaxContractsCount => m_ContractsConfig.MaxContractsCount;
    public bool IsAtContractLimit => RunningContracts.Count >= MaxContractsCount;

    /// <summary>Offers not running now, in table order.</summary>
    public IEnumerable<FootballContractInfo> AvailableOffers =>
        m_Contracts.Where(offer =>
            RunningContracts.All(running => running.ContractDto.Id != offer.Contract.Id)
        );

    /// <summary>An offer no longer in the table has no picture.</summary>
    public Sprite? GetContractIcon(FootballClubContract contract) =>
        m_Contracts.FirstOrDefault(offer => offer.Contract.Id == contract.ContractDto.Id)?.Icon;

    private void UseContractViews()
    {
        m_ContractsInProgressView = UseWindow<FootballContractsInProgressView>(view =>
            view.UpdateInterface(this)
        );
        m_ContractsView = UseWindow<FootballContractsView>(view => view.UpdateInterface(this));
        // Once signing has cleared the chosen offer, a refresh leaves this window's content as it
        // is.
        m_ContractView = UseWindow<FootballClubContractView>(view =>
        {
            if (m_ChosenContract is not null)
                view.UpdateInterface(this, m_ChosenContract, m_IsChosenBoosted);
        });
        // Binds Open to the window held by the field at this moment, so the UseWindow calls above
        // must come first.
        On<OpenInProgressContractsSignal>(m_ContractsInProgressView.Open);
        On<OpenContractsViewSignal>(OpenContractsView);
        On<BoostFootballContractSignal>(BoostContract);
        Listener.Listen<ChooseFootballContractSignal, ChooseFootballContractInfo>(ChooseContract);
        Listener.Listen<FootballClubStartContractSignal, FootballClubStartContractInfo>(OnCreateContract);
    }

    private void OpenContractsView()
    {
        if (!IsAtContractLimit)
            m_ContractsView.Open();
    }

    /// <summary>
    /// Ignores signals meant for another club. The offer is copied because ApplyBoost changes its
    /// Duration, which must not reach the shared entry in the offers list.
    /// </summary>
    private void ChooseContract(ChooseFootballContractInfo info)
    {
        if (info.Business != this)
            return;
        (m_ChosenContract, m_IsChosenBoosted) = (new FootballClubContractDto(info.Contract.Contract), false);
        m_ContractView.Open();
    }

    private void BoostContract()
    {
        if (m_ChosenContract is not { } contract || m_IsChosenBoosted)
            return;
        // The reward can come after the player has moved on, so it stays valid only while the same
        // unboosted offer is still shown.
        Services.Tickets.RequestReward(
            new RewardRequest(SkipItKey, AnalyticsName ?? "", "contract_boost", () => ApplyBoost(contract))
            {
                IsStillValid = () =>
                    m_ChosenContract == contract && !m_IsChosenBoosted && m_ContractView.IsShown,
            }
        );
    }

    private void ApplyBoost(FootballClubContractDto contract)
    {
        // A Duration of 3600 becomes 14400. The payment stays the same, so the boost gives more
        // time at the same rate.
        contract.Duration *= 4;
        m_IsChosenBoosted = true;
        UpdateViews();
    }

    /// <summary>Signs the chosen offer. One of each offer, and no more than the limit, may run.</summary>
    private void OnCreateContract(FootballClubStartContractInfo info)
    {
        FootballClubContractDto offer = info.Contract.ContractDto;
        // These checks come before the first change, so a refused signal alters nothing. A rating
        // equal to MinRating is enough.
        if (
            info.Business != this
            || IsAtContractLimit
            || Rating < offer.MinRating
            || RunningContracts.Any(running => running.ContractDto.Id == offer.Id)
        )
            return;
        (Data.Contracts ??= []).Add(info.Contract);
        // Cleared before OnChangeContractCount refreshes the views, so the contract window is not
        // filled again with an offer already signed.
        m_ChosenContract = null;
        m_ContractView.Close();
        m_ContractsView.Close();
        OnChangeContractCount();
    }

    /// <summary>Makes the contract the window shows; its end follows from its own, possibly boosted, duration.</summary>
    public static FootballClubContract Sign(FootballClubContractDto contract)
    {
        // The clock is read once, so end minus start is exactly the Duration. The contract gets
        // its own copy of the terms.
        long now = UnixTime.Now;
        return new FootballClubContract(new FootballClubContractDto(contract), now, now + contract.Duration);
    }

    /// <summary>
    /// The comparison is strict: a contract with EndDate 1000 still runs at 1000 and goes at 1001.
    /// Profit and views are updated only if something was removed.
    /// </summary>
    private void CheckContracts()
    {
        long now = UnixTime.Now;
        if (
            Data.Contracts is { Count: > 0 } contracts
            && contracts.RemoveAll(contract => contract.EndDate < now) > 0
        )
            OnChangeContractCount();
    }

    /// <summary>
    /// Sums the whole list again instead of adjusting the old value, so m_Profit cannot drift:
    /// payments of 500 and 250 cents give 750, and an empty list gives zero. ModifiedProfit is
    /// derived from m_Profit and must follow it.
    /// </summary>
    private void OnChangeContractCount()
    {
        m_Profit = RunningContracts.Aggregate(
            BigInteger.Zero,
            (sum, contract) => sum + contract.ContractDto.PaymentInCents
        );
        ModifiedProfit = ApplyBoosts(m_Profit);
        UpdateViews();
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(this);
    }
}
