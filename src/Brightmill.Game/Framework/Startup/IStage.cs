namespace Brightmill.Game.Framework.Startup;

/// <summary>One stage of a machine: its gates and the controllers that wait behind them.</summary>
public interface IStage
{
    IStage AddControlEntity(IControlEntity? controlEntity, int order);

    /// <summary>In run order, once sorted.</summary>
    IReadOnlyList<IControlEntity> GetControlEntities();

    IReadOnlyList<(int Order, IControlEntity Entity)> GetControlEntitiesWithOrder();

    /// <summary>The phase name that <see cref="StageAttribute"/> refers to.</summary>
    string GetName();

    string GetShowName();
    bool IsPredicatesComplete();
    void SortControlEntities();
    void OnCompleteStage();
    bool IsAsync();
    void SetAsync(bool value);
}
