namespace SecondHelping.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// How many components on the object and below it can stop the pointer at all, whether running or not. The
    /// pointer is looked for every frame through every piece of interface, and most of those are pictures and text
    /// that never stop it: a subtree that counts none is passed by whole.
    /// </summary>
    internal int PointerTakersBelow { get; private set; }

    internal void CountPointerTakers(int change)
    {
        for (var node = this; node is not null; node = node.Parent)
            node.PointerTakersBelow += change;
    }
}
