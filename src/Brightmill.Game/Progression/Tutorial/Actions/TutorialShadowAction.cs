namespace Brightmill.Game.Progression.Tutorial.Actions;

/// <summary>Dims the screen.</summary>
public sealed class TutorialShadowAction : TutorialAction
{
    public override void Invoke() => TutorialController.Shadow?.SetActive(true);

    public override void Dispose()
    {
        if (TutorialController.Shadow is { IsDestroyed: false } shadow)
            shadow.SetActive(false);
    }
}

/// <summary>Hides elements while it lasts; as a complete action, for good.</summary>
public sealed class TutorialHideElementsAction(params Element[] elements) : TutorialAction
{
    public override void Invoke()
    {
        foreach (Element element in elements)
            element.SetActive(false);
    }

    public override void Dispose()
    {
        foreach (Element element in elements.Where(element => !element.IsDestroyed))
            element.SetActive(true);
    }
}

/// <summary>Hands a target found at run time to the actions and triggers after it.</summary>
public sealed class TutorialFindObjectAction(
    ITutorialTargetFinder? finder,
    params ITutorialTargetContainer[] containers
) : TutorialAction
{
    public override void Invoke()
    {
        if (TutorialTarget.Resolve(null, finder) is not { } target)
            return;
        foreach (ITutorialTargetContainer container in containers)
            container.SetTarget(target);
    }
}

/// <summary>Runs whatever the script gives it.</summary>
public sealed class TutorialCustomAction(Action? action) : TutorialAction
{
    public override void Invoke() => action?.Invoke();
}

public static class TutorialTarget
{
    /// <summary>The set target, else the finder's; each miss is logged.</summary>
    public static Element? Resolve(Element? target, ITutorialTargetFinder? finder)
    {
        if (target is { IsDestroyed: false })
            return target;
        if (finder is null)
        {
            Log.Error("Finder not found");
            return null;
        }
        Result<Element> found = finder.GetTarget();
        if (!found.IsExist)
        {
            Log.Error("Target not found");
            return null;
        }
        return found.Object;
    }
}
