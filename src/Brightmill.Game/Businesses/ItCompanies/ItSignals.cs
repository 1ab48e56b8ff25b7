using Brightmill.Game.Economy.Portfolio;

namespace Brightmill.Game.Businesses.ItCompanies;

// These carry the company that the window shows.
public sealed class TrySkipItUpgradeSignal;

public sealed class OpenItInfoViewSignal;

public sealed class OpenHrEmployeesViewSignal;

public sealed class OpenNewProjectsViewSignal;

public sealed class OpenInProgressProjectsViewSignal;

public sealed class OpenCompleteProjectsViewSignal;

public sealed class UpdateHrEmployeesSignal;

/// <summary>The speed-up of the project that the new-project window stages.</summary>
public sealed class BoostItProjectSignal;

/// <summary>Carries a pair of the employee kind and the company.</summary>
public sealed class ShowEmployeesPanelSignal;

/// <summary>Carries a pair of the chosen option and the company.</summary>
public sealed class TryStartItUpgradeSignal;

/// <summary>Each carries an <see cref="EmployeeInfo"/>.</summary>
public sealed class ClickEmployeeSignal;

public sealed class FireEmployeeSignal;

public sealed class ClickHrEmployeeSignal;

public sealed class HireEmployeeSignal;

/// <summary>Carries a <see cref="HireEmployeesViewInfo"/>.</summary>
public sealed class OpenHireEmployeesViewSignal;

/// <summary>Carries a <see cref="HireEmployeesInfo"/>.</summary>
public sealed class HireEmployeesSignal;

/// <summary>Carries a <see cref="CreateNewProjectInfo"/>.</summary>
public sealed class OpenCreateNewProjectViewSignal;

/// <summary>Each carries a <see cref="SelectEmployeeInfo"/>.</summary>
public sealed class OpenSelectEmployeeViewSignal;

public sealed class ConfirmSelectEmployeesSignal;

/// <summary>Carries a <see cref="StartProjectInfo"/>.</summary>
public sealed class StartItProjectSignal;

/// <summary>Each carries an <see cref="OpenProjectInfo"/>.</summary>
public sealed class OpenProjectInfoSignal;

public sealed class CloseItProjectSignal;

/// <summary>Carries a <see cref="CompleteItProjectsInfo"/>.</summary>
public sealed class EndProjectSignal;

/// <summary>A collection was asked for; achievements count it.</summary>
public sealed class ItProjectCompletedSignal;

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
