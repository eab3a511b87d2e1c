namespace Quillamon.Platform.Scenes;

/// <summary>Finds components and children. Hidden nodes are searched like any other.</summary>
public static class NodeSearch
{
    extension(Node node)
    {
        /// <summary>The node's first component of a type, which must be there.</summary>
        public T Get<T>() where T : class =>
            node.Find<T>() ?? throw new InvalidOperationException($"\"{node.Name}\" carries no {typeof(T).Name}.");

        public T? Find<T>() where T : class
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T found)
                    return found;
            }
            return null;
        }

        /// <summary>The nearest component of a type on this node or an ancestor.</summary>
        public T? FindAbove<T>() where T : class => node.Find<T>() ?? node.Parent?.FindAbove<T>();

        /// <summary>The first component of a type on this node or below it, depth first.</summary>
        public T? FindBelow<T>() where T : class
        {
            var found = node.Find<T>();
            for (var i = 0; found is null && i < node.Children.Count; i++)
                found = node.Children[i].FindBelow<T>();
            return found;
        }

        /// <summary>Every component of a type on this node and below it, depth first.</summary>
        public IEnumerable<T> AllBelow<T>() where T : class => node.Tree().SelectMany(each => each.Components.OfType<T>());

        /// <summary>This node and all below it, depth first.</summary>
        public IEnumerable<Node> Tree()
        {
            var pending = new Stack<Node>([node]);
            while (pending.TryPop(out var next))
            {
                yield return next;
                for (var i = next.Children.Count - 1; i >= 0; i--)
                    pending.Push(next.Children[i]);
            }
        }

        public Node? FindChild(string name) => node.Children.FirstOrDefault(child => child.Name == name);

        /// <summary>Whether this node is the other one or lies below it.</summary>
        public bool IsWithin(Node other) => node == other || (node.Parent?.IsWithin(other) ?? false);
    }
}
