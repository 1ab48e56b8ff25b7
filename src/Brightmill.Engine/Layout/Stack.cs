namespace Brightmill.Engine.Layout;

/// <summary>An element whose children are written as a collection initialiser.</summary>
public abstract class Group : Element, IEnumerable<Node>
{
    public IEnumerator<Node> GetEnumerator() => Children.GetEnumerator();

    IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>Lays its children over each other, each filling it unless aligned.</summary>
public class Stack : Group;

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Element
{
    public Spacer() => GrowWeight = 1;
}
