using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies;

// These carry the company that the window shows.
public sealed class TrySkipItUpgradeSignal : ISignal<BaseBusiness>;

public sealed class OpenItInfoViewSignal : ISignal<BaseBusiness>;

public sealed class OpenHrEmployeesViewSignal : ISignal<BaseBusiness>;

public sealed class OpenNewProjectsViewSignal : ISignal<BaseBusiness>;

public sealed class OpenInProgressProjectsViewSignal : ISignal<BaseBusiness>;

public sealed class OpenCompleteProjectsViewSignal : ISignal<BaseBusiness>;

public sealed class UpdateHrEmployeesSignal : ISignal<BaseBusiness>;

/// <summary>The speed-up of the project that the new-project window stages.</summary>
public sealed class BoostItProjectSignal : ISignal<BaseBusiness>;

/// <summary>Carries a pair of the employee kind and the company.</summary>
public sealed class ShowEmployeesPanelSignal : ISignal<(Type, BaseBusiness)>;

/// <summary>Carries a pair of the chosen option and the company.</summary>
public sealed class TryStartItUpgradeSignal : ISignal<(ItBusinessUpgradeDto, BaseBusiness)>;

/// <summary>Each carries an <see cref="EmployeeInfo"/>.</summary>
public sealed class ClickEmployeeSignal : ISignal<EmployeeInfo>;

public sealed class FireEmployeeSignal : ISignal<EmployeeInfo>;

public sealed class ClickHrEmployeeSignal : ISignal<EmployeeInfo>;

public sealed class HireEmployeeSignal : ISignal<EmployeeInfo>;

/// <summary>Carries a <see cref="HireEmployeesViewInfo"/>.</summary>
public sealed class OpenHireEmployeesViewSignal : ISignal<HireEmployeesViewInfo>;

/// <summary>Carries a <see cref="HireEmployeesInfo"/>.</summary>
public sealed class HireEmployeesSignal : ISignal<HireEmployeesInfo>;

/// <summary>Carries a <see cref="CreateNewProjectInfo"/>.</summary>
public sealed class OpenCreateNewProjectViewSignal : ISignal<CreateNewProjectInfo>;

/// <summary>Each carries a <see cref="SelectEmployeeInfo"/>.</summary>
public sealed class OpenSelectEmployeeViewSignal : ISignal<SelectEmployeeInfo>;

public sealed class ConfirmSelectEmployeesSignal : ISignal<SelectEmployeeInfo>;

/// <summary>Carries a <see cref="StartProjectInfo"/>.</summary>
public sealed class StartItProjectSignal : ISignal<StartProjectInfo>;

/// <summary>Each carries an <see cref="OpenProjectInfo"/>.</summary>
public sealed class OpenProjectInfoSignal : ISignal<OpenProjectInfo>;

public sealed class CloseItProjectSignal : ISignal<CloseItProjectInfo>;

/// <summary>Carries a <see cref="CompleteItProjectsInfo"/>.</summary>
public sealed class EndProjectSignal : ISignal<CompleteItProjectsInfo>;

/// <summary>A collection was asked for; achievements count it.</summary>
public sealed class ItProjectCompletedSignal : ISignal;

public sealed record EmployeeInfo(IEmployee? Employee, BaseBusiness Business);

public sealed record HireEmployeesViewInfo(BaseBusiness Business, Type Type);

/// <param name="Price">Whole dollars for all of them.</param>
public sealed record HireEmployeesInfo(BaseBusiness Business, int Count, Type Type, long Price);

public sealed record CreateNewProjectInfo(BaseBusiness Business, ProjectDto Project);

public sealed record SelectEmployeeInfo(
    BaseBusiness Business,
    List<IEmployee> SelectedEmployees,
    List<IEmployee> Employees,
    string Title,
    EmployeeCategory Category
);

public sealed record FastChooseEmployeesInfo(int Count, Type EmployeeType);

/// <param name="Time">Seconds.</param>
public sealed record StartProjectInfo(
    BaseBusiness Business,
    ProjectDto ProjectDto,
    long Time,
    List<IEmployee> SelectedEmployees
);

public sealed record OpenProjectInfo(BaseBusiness Business, ItProject Project);

public sealed record CompleteItProjectsInfo(BaseBusiness Business, List<ItProject> Projects);

/// <summary>The free employees' skill by role.</summary>
public sealed record ItResourcesInfo(int Developers, int Designers, int ProjectManagers, int Testers);

public sealed record CloseItProjectInfo(BaseBusiness Business, ItProject Project);
