using System.Runtime.InteropServices;

namespace Quillamon.Platform.Physics;

/// <summary>A pair of colliders that touch or overlap, however many of their convex parts do. Instances are reused.</summary>
internal sealed class Touch
{
    /// <summary>Neighbouring parts of one collider report the same corner; points this close are one.</summary>
    private const float SamePoint = 0.05f;

    private readonly List<Vector2> points = [];
    private Vector2 relativeVelocity;
    private bool isTrigger;

    public ColliderProxy A { get; private set; } = null!;

    public ColliderProxy B { get; private set; } = null!;

    public bool IsNew { get; set; }

    /// <summary>Whether the pair was found in the current step.</summary>
    public bool IsSeen { get; set; }

    public void Begin(ColliderProxy a, ColliderProxy b)
    {
        (A, B, IsNew) = (a, b, true);
        isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        points.Clear();
    }

    public void AddPoint(Vector2 point)
    {
        foreach (var known in points)
        {
            if (Vector2.Distance(known, point) < SamePoint)
                return;
        }
        points.Add(point);
        var velocity = (B.Owner?.ApproachAt(point) ?? default) - (A.Owner?.ApproachAt(point) ?? default);
        if (points.Count == 1 || velocity.LengthSquared() > relativeVelocity.LengthSquared())
            relativeVelocity = velocity;
    }

    public void AnnounceBegin()
    {
        if (A.IsPresent && B.IsPresent && (isTrigger || points.Count > 0))
            Announce(isTrigger ? TouchEvent.TriggerEnter : TouchEvent.Contact);
    }

    public void AnnounceEnd()
    {
        if (isTrigger)
            Announce(TouchEvent.TriggerExit);
    }

    /// <summary>Tells a collider's node, and its body's node when that is another.</summary>
    private static void Tell(Collider own, TouchEvent touch, in Contact contact)
    {
        var bodyNode = own.Body?.Node;
        Tell(own.Node, touch, contact);
        if (bodyNode is not null && bodyNode != own.Node)
            Tell(bodyNode, touch, contact);
    }

    private static void Tell(Node node, TouchEvent touch, in Contact contact)
    {
        for (var i = 0; i < node.Components.Count; i++)
            node.Components[i].Receive(touch, contact);
    }

    private void Announce(TouchEvent touch)
    {
        Tell(A.Collider, touch, new Contact(B.Collider, relativeVelocity, CollectionsMarshal.AsSpan(points)));
        Tell(B.Collider, touch, new Contact(A.Collider, -relativeVelocity, CollectionsMarshal.AsSpan(points)));
    }
}
