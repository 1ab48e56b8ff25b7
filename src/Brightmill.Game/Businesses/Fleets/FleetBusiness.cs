/*
 * Runs a business that earns from the cars in its data, leaving subclasses to supply the tables,
 * window types and upgrade report. Start comes first, as it creates the upgrade timer and windows
 * that other methods use. Each second, expired cars are removed and a due upgrade is completed. A
 * change to the fleet goes through OnFleetChanged, which recalculates the profit, redraws the
 * views and raises UpgradeBusinessSignal. An upgrade is paid for when it starts but adds its
 * places only in OnUpgraded.
 */
using Brightmill.Game.Businesses.Common;
using Brightmill.Game.Businesses.Fleets.Views;
using Brightmill.Game.Economy.Formats;
using Brightmill.Game.Economy.Portfolio;
using Brightmill.Game.Network.Clock;

namespace Brightmill.Game.Businesses.Fleets;

/// <summary>
/// A fleet of cars bought from a catalogue, each earning its own profit until its lifetime ends. The fleet's
/// capacity grows by timed upgrades.
/// </summary>
public abstract class FleetBusiness<TData, TCar, TMain, TBuy, TCars, TInfo>(BusinessIdentity identity)
    : BoostableBusiness<TData>(identity),
        IFleetBusiness,
        IUpgradableBusiness
    where TData : FleetBusinessData<TCar>, new()
    where TCar : FleetCar, new()
    where TMain : FleetView
    where TBuy : FleetBuyView
    where TCars : FleetCarsView
    where TInfo : FleetInfoView
{
    public IReadOnlyList<FleetCarConfig> Catalogue { get; private set; } = [];
    public IReadOnlyList<FleetUpgradeConfig> Upgrades { get; private set; } = [];
    public IReadOnlyList<FleetCar> Cars => Data.Cars;
    public int CarsCount => Data.Cars.Count;
    public int Capacity => Data.Capacity;
    /// <summary>
    /// Never negative, even if the data holds more cars than the capacity allows.
    /// </summary>
    public int FreePlaces => Math.Max(0, Data.Capacity - CarsCount);
    public TimedUpgrade Upgrade { get; private set; } = null!;
    public long UpgradeTime => Data.UpgradeTime;

    /// <summary>The rate before boosts, as <see cref="GetProfit"/> last found it.</summary>
    public BigInteger Profit { get; private set; }

    protected SharedWindow<TMain> MainWindow { get; private set; } = null!;
    protected SharedWindow<TBuy> BuyWindow { get; private set; } = null!;
    protected SharedWindow<TCars> CarsWindow { get; private set; } = null!;
    protected SharedWindow<TInfo> InfoWindow { get; private set; } = null!;

    /// <summary>The event that reports a completed upgrade.</summary>
    protected abstract void ReportUpgrade(int size, int total);

    public override void Start(BusinessServices services)
    {
        base.Start(services);
        // A zero value means none has been recorded yet, so it starts at the business's price;
        // StartUpgrade adds to it later.
        if (Data.Capitalization.IsZero)
            Data.Capitalization = Price;
        // Due only once its last second has passed.
        Upgrade = new TimedUpgrade(this, Data, OnUpgraded)
        {
            OutlastsEndSecond = true,
            Longest = () => Upgrades.Count == 0 ? 0 : Upgrades.Max(upgrade => upgrade.Time),
        };
        MainWindow = UseMainWindow<TMain>(view =>
        {
            view.UpdateInterface(this);
            IncomePanel.UpdateView(view.IncomePanelView);
        });
        BuyWindow = UseWindow<TBuy>(view => view.UpdateInterface(this));
        CarsWindow = UseWindow<TCars>(view => view.UpdateInterface(Cars));
        InfoWindow = UseInfoWindow<TInfo>();
        // Fills Profit and ModifiedProfit at once, since Profit stays 0 until GetProfit has run.
        GetProfit(UnixTime.Now);
    }

    public override BigInteger GetCapitalization() => Data.Capitalization;

    /// <summary>Each car on the road at that second is boosted on its own.</summary>
    public override BigInteger GetProfit(long date)
    {
        (BigInteger plain, BigInteger boosted) = (0, 0);
        foreach (FleetCar car in Cars)
        {
            if (!car.IsOnRoad(date))
                continue;
            plain += car.Profit;
            boosted += ApplyBoosts(car.Profit);
        }
        // Asking for a profit also stores it: GetBaseProfit returns this value without looking at
        // its date, so call GetProfit for the wanted second beforehand.
        Profit = plain;
        return ModifiedProfit = boosted;
    }

    public override void ShowView()
    {
        // Completes a due upgrade before the window opens, so that it shows the new capacity.
        Upgrade.CompleteIfDue();
        MainWindow.Open();
        MainWindow.View.ShowHelpOnce();
    }

    /// <summary>How many of the cheapest car the balance and the free places allow.</summary>
    public int GetAvailableAlertCount()
    {
        if (Catalogue.Count == 0 || FreePlaces == 0 || Services.Dollars.Value.Sign <= 0)
            return 0;
        // Uses the same truncated price that BuyCars charges, so the count matches what can be
        // paid for. With a balance of 1000, a price of 300 and 2 free places, the result is min(3,
        // 2) = 2; the limit by FreePlaces also keeps the cast within int.
        BigInteger price = FleetPrices.Truncated(Catalogue.MinBy(car => car.Price)!.Price);
        return (int)BigInteger.Min(Services.Dollars.Value / price, FreePlaces);
    }

    public int ShownPrice(FleetUpgradeConfig upgrade) => FleetPrices.Rounded(upgrade.Price);

    public void ScheduleUpgradeNotifications() => Upgrade.ScheduleNotification();

    public override void SecondUpdate()
    {
        long now = UnixTime.Now;
        // A car stays through its end second: with an EndDate of 100 it is kept at 100 and removed
        // at 101.
        if (Data.Cars.RemoveAll(car => car.EndDate < now) > 0)
        {
            // Subclasses react first, before the profit is recalculated and the views and signal
            // listeners learn of the loss.
            OnCarsLeft();
            OnFleetChanged();
        }
        Upgrade.CompleteIfDue();
        base.SecondUpdate();
    }

    public override void Dispose()
    {
        Upgrade.Dispose();
        base.Dispose();
    }

    protected override BigInteger GetBaseProfit(long date) => Profit;

    /// <summary>A car that left while the player was away earns up to its end.</summary>
    protected override IEnumerable<IncomePeriod> GetOfflinePeriods(long from, long now) =>
        Cars.Select(car => new IncomePeriod(car.Profit, from, Math.Min(car.EndDate, now)));

    /// <summary>Before the rest hears that the fleet has changed.</summary>
    protected virtual void OnCarsLeft() { }

    /// <summary>What an upgrade costs and adds to the value.</summary>
    protected virtual BigInteger ChargedPrice(FleetUpgradeConfig upgrade) => ShownPrice(upgrade);

    /// <summary>
    /// Missing tables become empty lists, so the alert count and the longest upgrade time fall back
    /// to 0 instead of failing on null.
    /// </summary>
    protected void SetTables(
        IReadOnlyList<FleetCarConfig>? cars,
        IReadOnlyList<FleetUpgradeConfig>? upgrades
    ) => (Catalogue, Upgrades) = (cars ?? [], upgrades ?? []);

    protected void OpenBuyWindow()
    {
        if (FreePlaces > 0)
            BuyWindow.Open();
    }

    protected void BuyCars(BaseBusiness business, FleetCarConfig config, int count)
    {
        // The request names its business; one meant for another fleet is ignored.
        if (business != this)
            return;
        // Spend comes last in the condition, so money is touched only once the count has passed: 4
        // cars for 3 free places cost nothing.
        if (
            count > 0
            && count <= FreePlaces
            && Services.Dollars.Spend(FleetPrices.Truncated(config.Price) * count)
        )
        {
            // One time for the whole batch, so the cars bought together start in the same second.
            long now = UnixTime.Now;
            for (int i = 0; i < count; i++)
            {
                var car = new TCar();
                car.Start(config, now);
                Data.Cars.Add(car);
            }
        }
        OnFleetChanged();
        Services.RequestInterstitial(AnalyticsName ?? "", "buy_car");
    }

    protected void StartUpgrade(BaseBusiness business, FleetUpgradeConfig upgrade)
    {
        BigInteger price = ChargedPrice(upgrade);
        // The business is checked before TryStart, so a request for another fleet can't start an
        // upgrade here.
        if (business != this || !Upgrade.TryStart(price, upgrade.Time))
            return;
        // Only a started upgrade raises the value. Its size and time go into Data because
        // OnUpgraded no longer has the config and reads them from there.
        Data.Capitalization += price;
        (Data.UpgradeCarCount, Data.UpgradeTime) = (upgrade.Count, upgrade.Time);
        UpdateViews();
    }

    private void OnFleetChanged()
    {
        // Comes before the redraw, so the views find the new Profit.
        GetProfit(UnixTime.Now);
        UpdateViews();
        EventManager.Trigger<UpgradeBusinessSignal, BaseBusiness>(this);
    }

    private void OnUpgraded()
    {
        // Adds the size stored when the upgrade began: a capacity of 10 with 5 more places becomes
        // 15, and ReportUpgrade gets 5 and 15.
        Data.Capacity += Data.UpgradeCarCount;
        ReportUpgrade(Data.UpgradeCarCount, Data.Capacity);
        UpdateViews();
    }
}
