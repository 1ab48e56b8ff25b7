namespace Brightmill.Game.Persistence.Save;

/// <summary>One feature's part of the save. Derive from <see cref="SaveNode"/>.</summary>
public interface IData
{
    /// <summary>The key in the save files.</summary>
    string Name();

    /// <summary>Gives a node that no save provided its starting values.</summary>
    void WhenCreateNewData();

    /// <summary>Runs before every snapshot, also when the node's feature is off or has not started yet.</summary>
    void BeforeSerialize();
}

/// <summary>A node that a progress reset returns to its starting state, in place.</summary>
public interface IResettableData
{
    void ResetData();
}
