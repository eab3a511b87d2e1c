namespace Quillamon.Platform.Scenes;

/// <summary>Treats a list of nodes as alternatives.</summary>
public static class NodeChoice
{
    /// <summary>Shows the node at an index and hides the others; an index outside the list hides all.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (var i = 0; i < nodes.Count; i++)
            nodes[i].IsShown = i == index;
    }
}
