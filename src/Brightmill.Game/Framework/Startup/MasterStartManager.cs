/*
 * Collects the controllers found in the loaded scenes into a map keyed by full class name and
 * hands them to the stages of a machine. Init fills the map and has to run before SetByAttributes
 * and the lookups, which read only that map. SetByAttributes places controllers by their stage
 * markers, wrapped in a proxy if the marker names one, and sorts the stages at the end, since a
 * MasterStage has nothing to run before that.
 */
using System.Text;
using Brightmill.Game.Framework.Container;

namespace Brightmill.Game.Framework.Startup;

/// <summary>Finds the controllers of the loaded scenes, one per class, and places them on a machine's stages.</summary>
public sealed class MasterStartManager
{
    /// <summary>
    /// Keeps the order in which the controllers were found, which decides between equal order
    /// numbers because MasterStage sorts stably.
    /// </summary>
    private readonly OrderedDictionary<string, IControlEntity> m_ControlEntitiesMap = [];

    public void Init()
    {
        m_ControlEntitiesMap.Clear();
        foreach (IControlEntity entity in Application.Current.Scenes.FindAll<IControlEntity>())
        {
            string key = entity.GetType().FullName!;
            if (!m_ControlEntitiesMap.TryAdd(key, entity))
                Log.Error($"controlEntity with name {key} already exists in context");
        }
    }

    public void SetByAttributes(IMachine machine)
    {
        foreach (IControlEntity entity in m_ControlEntitiesMap.Values)
            Place(entity, machine);
        machine.SortControllersOnEachStage();
    }

    /// <param name="key">The full name of the controller's class.</param>
    public IControlEntity? GetControlEntity(string key) =>
        Find(key, $"entity with name: {key} does not exist in context!");

    /// <summary>
    /// The name has to be the full class name here too, as the map has no other keys; a short name
    /// logs the error and gives null.
    /// </summary>
    public IControlEntity? GetControlEntityByName(string name) =>
        Find(name, $"ControlEntity with name {name} doesnt exists in context");

    public List<IControlEntity> GetControlEntities() => [.. m_ControlEntitiesMap.Values];

    /// <summary>The stages with their controllers and order numbers, as rich text for a developer.</summary>
    public string GetStagesTree(IMachine machine)
    {
        var tree = new StringBuilder();
        foreach (IStage stage in machine.GetStages())
        {
            tree.Append($"<color=yellow>{stage.GetName()}</color>:\n");
            foreach ((int order, IControlEntity entity) in stage.GetControlEntitiesWithOrder())
            {
                string name = (entity as IProxyEntity)?.GetEntityName() ?? entity.GetType().Name;
                // A built game has no source files to link to.
                Log.Error($"error: {name} not found in project");
                tree.Append($"    <a href=\"\" line=\"0\">{name} {order}</a>\n");
            }
        }
        return tree.ToString();
    }

    private static void Place(IControlEntity entity, IMachine machine)
    {
        Type type = entity.GetType();
        BeanClass found = BeanClass.Of(type);
        IReadOnlyList<StageAttribute> markers = found.Stages;
        if (markers.Count == 0)
        {
            Log.Error($"controllEntity: {type.FullName} marked as UNSTAGED. Is it really what you want?");
            // The highest order puts an unmarked controller behind those with lower numbers on the
            // last stage; the machine must have at least one stage for this.
            machine.GetLastStage().AddControlEntity(entity, int.MaxValue);
            return;
        }
        foreach (StageAttribute marker in markers)
        {
            // Markers for phases this machine lacks are passed over and the first match wins, so a
            // class marked for several scenes lands on one stage per machine.
            if (machine.GetStage(marker.GetName()) is not { } stage)
                continue;
            IControlEntity placed = WithProxy(entity, marker.GetProxy());
            if (marker.GetOrder() == int.MaxValue)
                Log.Error(
                    $"for controlEntity: {placed.GetType().FullName} order set to Int32.MaxValue, are u sure about it?"
                );
            stage.AddControlEntity(placed, marker.GetOrder());
            return;
        }
        if (!found.IgnoresOtherStages)
            Log.Error($"for controlEntity: {type.FullName} couldn't be found stage. Check it please!");
    }

    private static IControlEntity WithProxy(IControlEntity entity, Type? proxyType)
    {
        // Without a proxy class, or with one that is not an IProxyEntity, the bare controller is
        // placed.
        if (proxyType is null || Activator.CreateInstance(proxyType) is not IProxyEntity proxy)
            return entity;
        proxy.SetEntity(entity);
        return proxy;
    }

    private IControlEntity? Find(string key, string error)
    {
        if (!m_ControlEntitiesMap.TryGetValue(key, out IControlEntity? entity))
            Log.Error(error);
        return entity;
    }
}
