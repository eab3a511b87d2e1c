namespace Quillamon.Objects;

/// <summary>A creature's progress along its waypoints, of which there are at least two.</summary>
internal sealed class Patrol(IReadOnlyList<Node> wayPoints)
{
    private const float StuckSpeed = 0.02f;
    private const float Patience = 0.9f;

    private int dir = 1;
    private int index;

    /// <summary>Seconds that the creature may yet stand against something before it gives up. The first leg has less.</summary>
    private float timer = 0.5f;

    public Vector2 Target => wayPoints[index].Position;

    /// <summary>Takes the next waypoint, without turning round at the ends of the list.</summary>
    public void GiveUp()
    {
        index = (index + dir + wayPoints.Count) % wayPoints.Count;
        timer = Patience;
    }

    /// <summary>Takes the next waypoint if the body has touched this one, going back along the list at its ends.</summary>
    public bool TryArrive(Body body)
    {
        if (!body.Contains(Target))
            return false;
        if (index == wayPoints.Count - 1)
            dir = -1;
        else if (index == 0)
            dir = 1;
        index += dir;
        timer = Patience;
        return true;
    }

    /// <summary>Counts a physics step in which the body got nowhere, and gives up after too many.</summary>
    public bool TryGiveUp(Body body)
    {
        if (Math.Abs(body.Velocity.X) >= StuckSpeed)
            return false;
        if (timer > 0)
        {
            timer -= Time.Step;
            return false;
        }
        GiveUp();
        return true;
    }
}
