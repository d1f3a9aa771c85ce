namespace Wardkeep.Game.UI;

/// <summary>The ring that marks the selected node of an upgrade tree.</summary>
internal static class SelectionRing
{
    private const float Growth = 1.32f;

    public static void Put(SceneObject selector, Widget around)
    {
        var ring = selector.Require<Widget>();
        (ring.Position, ring.Size) = (around.Position, around.Size * Growth);
        selector.Active = true;
    }
}
