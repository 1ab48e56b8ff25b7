namespace Brightmill.Game.Framework.RoutineHosts;

/// <summary>Runs routines for objects that are not nodes.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerator routine);
    void StopCoroutine(Routine? handle);
}
