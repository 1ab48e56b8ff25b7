/*
 * Grades achievements that are earned by running businesses. Each handler's constructor subscribes
 * to the signals it needs, and nearly all of them then read the owned businesses and raise the
 * grade to what the save already earned, without the live path. Later signals compare a new
 * measure with the one held, store it, and pass it to Step or Climb. The measure lives in Kept,
 * except for banks, which use a field of the shared achievement data. A measure must be stored
 * before the grade is raised, because status and completion are read from it.
 */
using Brightmill.Game.Businesses;
using Brightmill.Game.Businesses.Banks;
using Brightmill.Game.Businesses.Cargo;
using Brightmill.Game.Businesses.Constructions;
using Brightmill.Game.Businesses.FootballClubs;
using Brightmill.Game.Businesses.FootballClubs.Championships;
using Brightmill.Game.Businesses.ItCompanies;
using Brightmill.Game.Businesses.Mines;
using Brightmill.Game.Businesses.Taxis;
using Brightmill.Game.Economy.Currency;
using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Progression.Achievements.Handlers;

/// <summary>The highest level of one kind of business; founding one takes the first step.</summary>
public sealed class ConcreteBusinessAchievementHandler : AchievementHandler
{
    /// <summary>
    /// The name serves twice: as the key handed to the base class and as the business name that the
    /// portfolio lookups and signal filters compare with.
    /// </summary>
    public ConcreteBusinessAchievementHandler(
        int id,
        int grade,
        BigInteger[] levels,
        AchievementSources sources,
        string name
    )
        : base(id, grade, levels, sources, name)
    {
        Listen<BusinessCreateSignal, BaseBusiness>(OnCreation);
        Listen<UpgradeBusinessSignal, BaseBusiness>(OnUpgrade);
        foreach (BaseBusiness business in Sources.Owned(name))
            RaiseKept(business.Level);
        // Owning the business is itself the first step, so the grade is at least 1 even where
        // GradeOf gives 0 for a low level.
        if (Kept > 0)
            RiseSilently(Math.Max(1, GradeOf(Kept)));
    }

    /// <summary>
    /// While no such business is owned, the goal is to found one, shown as 0 of 1. After that the
    /// base class shows the level against its threshold.
    /// </summary>
    public override (BigInteger Current, BigInteger Target) GetCurrentStatus() =>
        IsOwned ? base.GetCurrentStatus() : (0, 1);

    private bool IsOwned => Sources.Owned(NameKey!).Any();

    private void OnCreation(BaseBusiness business)
    {
        // A grade above 0 means that the founding step is taken, so a second business of the same
        // name does not take another step here.
        if (IsDone || business.Name != NameKey || CurrentGrade > 0)
            return;
        RaiseKept(business.Level);
        RiseLive(CurrentGrade + 1);
    }

    private void OnUpgrade(BaseBusiness? business)
    {
        // The signal comes for other kinds of business too, hence the name check. A level no
        // higher than the one kept changes nothing: with 12 kept, a second business rising to
        // level 5 is passed over.
        if (IsDone || business is null || business.Name != NameKey || !IsOwned || Kept >= business.Level)
            return;
        Kept = business.Level;
        Step(Kept);
    }
}

/// <summary>Mining customers: a mine's level less one.</summary>
public sealed class MiningBusinessAchievementHandler : AchievementHandler
{
    /// <summary>
    /// The caller sets the last threshold through customers; the first two are fixed at 15 and 31.
    /// The level is counted less one, so a mine at level 16 stands for 15 customers.
    /// </summary>
    public MiningBusinessAchievementHandler(int id, int grade, AchievementSources sources, int customers)
        : base(id, grade, Thresholds(15, 31, customers), sources, BusinessConstants.MiningBusinessName)
    {
        Listen<UpgradeBusinessSignal, BaseBusiness>(OnUpgrade);
        Mining[] mines = [.. Sources.Owned<Mining>(NameKey!)];
        foreach (Mining mine in mines)
            RaiseKept(mine.Level - 1);
        // Without a mine the grade is left as it was loaded, whatever value is kept.
        if (mines.Length > 0)
            RiseSilently(GradeOf(Kept));
    }

    private void OnUpgrade(BaseBusiness? business)
    {
        // The pattern also turns away null and businesses that are not mines. The last test stops
        // a mine that is behind the best one from adding to the count.
        if (
            IsDone
            || business is not Mining { Name: BusinessConstants.MiningBusinessName }
            || Kept >= business.Level - 1
        )
            return;
        Kept++;
        Step(Kept);
    }
}

/// <summary>The highest hourly income that a bank has shown, in whole dollars.</summary>
public sealed class BankAchievementHandler : AchievementHandler
{
    public BankAchievementHandler(int id, int grade, AchievementSources sources)
        : base(
            id,
            grade,
            Thresholds(500_000, 1_000_000_000, 5_000_000_000),
            sources,
            BusinessConstants.BankBusinessName
        )
    {
        // Subscribing comes first, then the banks already owned are measured, so the record is up
        // to date before any upgrade is compared with it.
        Listen<UpgradeBusinessSignal, BaseBusiness>(OnUpgrade);
        Bank[] banks = [.. Sources.Owned<Bank>(NameKey!)];
        foreach (Bank bank in banks)
            Data.HighestBankIncome = BigInteger.Max(Data.HighestBankIncome, IncomeOf(bank));
        if (banks.Length > 0)
            RiseSilently(GradeOf(Data.HighestBankIncome));
    }

    /// <summary>
    /// The record is held in Data.HighestBankIncome rather than in Kept, so both completion and the
    /// shown value are overridden to read it from there.
    /// </summary>
    public override bool IsDone => Data.HighestBankIncome >= Levels[^1];

    protected override BigInteger CurrentValue => Data.HighestBankIncome;

    /// <summary>
    /// Profit is held in cents, and the integer division drops any part of a dollar that is left
    /// over.
    /// </summary>
    private static BigInteger IncomeOf(Bank bank) =>
        bank.ModifiedProfit / DollarCurrencyController.CentsPerDollar;

    // An income that passes two thresholds at once takes both.
    private void OnUpgrade(BaseBusiness? business)
    {
        // One pattern filters by type and name and also gives the typed bank, whose ModifiedProfit
        // the base type is not asked for.
        if (IsDone || business is not Bank { Name: BusinessConstants.BankBusinessName } bank)
            return;
        BigInteger income = IncomeOf(bank);
        // Only a new record goes on. An income that falls and then recovers to its old height
        // leaves the grade alone.
        if (income <= Data.HighestBankIncome)
            return;
        Data.HighestBankIncome = income;
        Climb(income);
    }
}

/// <summary>Cars bought for taxis and cargo fleets.</summary>
public sealed class TaxiLogisticsAchievementHandler : AchievementHandler
{
    public TaxiLogisticsAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(50, 150, 250), sources, "TaxiLogistics")
    {
        Listen<BuyTaxiCarSignal, BuyTaxiCarInfo>(OnTaxiBuy);
        Listen<BuyTransportationCarSignal, BuyTransportationCarInfo>(OnLogisticBuy);
        // Cars of both kinds go into one total: 30 taxis and 20 cargo cars together make 50, the
        // first threshold.
        RaiseKept(
            Sources.Owned<Taxi>(BusinessConstants.TaxiBusinessName).Sum(taxi => taxi.CarsCount)
                + Sources
                    .Owned<Transportation>(BusinessConstants.TransportationBusinessName)
                    .Sum(fleet => fleet.CarsCount)
        );
        RiseSilently(GradeOf(Kept));
    }

    private void OnTaxiBuy(BuyTaxiCarInfo info) => OnBuy(info.Count);

    private void OnLogisticBuy(BuyTransportationCarInfo info) => OnBuy(info.Count);

    /// <summary>
    /// Both signals end here, so taxis and cargo cars share one count. One purchase may pass
    /// several thresholds: 40 kept and 120 bought make 160, beyond both 50 and 150, which is why
    /// this climbs rather than steps.
    /// </summary>
    private void OnBuy(int count)
    {
        if (IsDone)
            return;
        Kept += count;
        Climb(Kept);
    }
}

/// <summary>The largest staff of an IT company.</summary>
public sealed class ITWorkersAchievementHandler : AchievementHandler
{
    public ITWorkersAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(20, 50, 100), sources, "IT1")
    {
        Listen<BusinessCreateSignal, BaseBusiness>(OnCreation);
        Listen<HireEmployeesSignal, HireEmployeesInfo>(OnEmployee);
        // A company raises this once a hire is booked; one founded in this run hears the hire only after us.
        Listen<UpgradeBusinessSignal, BaseBusiness>(business => OnStaffChanged(business));
        RaiseKept(LargestStaff());
        RiseSilently(GradeOf(Kept));
    }

    /// <summary>
    /// Takes the largest single company, not the sum: staffs of 15 and 30 give 30.
    /// </summary>
    private int LargestStaff() =>
        Largest(Sources.Owned<ItBusiness>(BusinessConstants.ItBusinessName), it => it.EmployeeCount);

    private void OnCreation(BaseBusiness business) => OnStaffChanged(business);

    private void OnEmployee(HireEmployeesInfo info) => OnStaffChanged(info.Business);

    /// <summary>
    /// Three signals lead here, and the creation and upgrade signals also carry other kinds of
    /// business, which the type test drops along with null.
    /// </summary>
    private void OnStaffChanged(BaseBusiness? business)
    {
        if (IsDone || business is not ItBusiness company)
            return;
        // The company from the signal is measured as well as the owned ones, because a newly
        // founded one may not be in the portfolio yet.
        RaiseKept(Math.Max(LargestStaff(), company.EmployeeCount));
        Climb(Kept);
    }
}

/// <summary>Projects completed by the busiest IT company; those done while the game was closed count at start.</summary>
public sealed class ITProjectsAchievementHandler : AchievementHandler
{
    public ITProjectsAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(10, 30, 50), sources, "IT2")
    {
        // The signal does not say which company finished, so each completion measures all owned IT
        // companies again.
        Listen<ItProjectCompletedSignal>(OnCompleteProject);
        RaiseKept(MostProjects());
        // Goes through RiseOffline, unlike most handlers here, since projects can finish while the
        // game is closed.
        RiseOffline(GradeOf(Kept));
    }

    private int MostProjects() =>
        Largest(Sources.Owned<ItBusiness>(BusinessConstants.ItBusinessName), it => it.CompletedProjects);

    private void OnCompleteProject()
    {
        if (IsDone)
            return;
        RaiseKept(MostProjects());
        Climb(Kept);
    }
}

/// <summary>Building projects completed by the busiest construction company.</summary>
public sealed class ConstructionAchievementHandler : AchievementHandler
{
    /// <summary>
    /// The constructor only subscribes. Projects completed earlier are read from the companies at
    /// the next completion signal.
    /// </summary>
    public ConstructionAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(10, 30, 50), sources, "Construction") =>
        Listen<ConstructionProjectCompletedSignal>(OnCompleteProject);

    private void OnCompleteProject()
    {
        if (IsDone)
            return;
        // Companies are not added up: two with 9 and 4 projects give 9, still short of the first
        // threshold of 10.
        RaiseKept(
            Largest(
                Sources.Owned<Construction>(BusinessConstants.ConstructionBusinessName),
                company => company.CompletedProjects
            )
        );
        Climb(Kept);
    }
}

/// <summary>Businesses that merging founded, as many as were owned at once.</summary>
public sealed class MergeAchievementHandler : AchievementHandler
{
    public MergeAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(1, 3, 6), sources, "Merge")
    {
        Listen<BusinessCreateSignal, BaseBusiness>(OnMerge);
        RaiseKept(Sources.Portfolio.GetMergeCount());
        RiseSilently(GradeOf(Kept));
    }

    private void OnMerge(BaseBusiness business)
    {
        // The signal comes for ordinary foundings too; just the names listed as results of merging
        // are counted.
        if (IsDone || !Sources.Portfolio.MergeBusinessesNames.Contains(business.Name))
            return;
        // Once a scene is rebuilt, the portfolio may keep the new business only after we hear of it.
        int pending = Sources.Portfolio.CreatedBusinesses.Contains(business) ? 0 : 1;
        // With two merged businesses listed and a third not yet among them, this gives 2 + 1 = 3.
        // Once the third is listed, pending is 0 and the sum is still 3, so the order of listeners
        // does not matter.
        RaiseKept(Sources.Portfolio.GetMergeCount() + pending);
        Climb(Kept);
    }
}

/// <summary>Leagues that the football club finished; those played while the game was closed count at start.</summary>
public sealed class FootballAchievementHandler : AchievementHandler
{
    public FootballAchievementHandler(int id, int grade, AchievementSources sources)
        : base(id, grade, Thresholds(10, 30, 50), sources, "Football")
    {
        Listen<FootballLeagueFinishedSignal, FootballChampionshipController>(OnFootballLeagueFinish);
        // A finished achievement skips reading the clubs and leaves its grade as loaded.
        if (IsDone)
            return;
        RaiseKept(
            Largest(
                Sources.Owned<FootballClub>(BusinessConstants.FootballClubBusinessName),
                club => club.LeagueLoseCount
            )
        );
        RiseOffline(GradeOf(Kept));
    }

    private void OnFootballLeagueFinish(FootballChampionshipController championship)
    {
        // The championship gives a running total, so it replaces the kept value instead of being
        // added to it. A total that is not higher is ignored, which makes a repeated signal
        // harmless.
        int leagues = championship.CommonData.LeaguesCount;
        if (IsDone || Kept >= leagues)
            return;
        Kept = leagues;
        Step(Kept);
    }
}
