namespace Norvik.Onboarding;

/// <summary>The ways on, off, across and along the train, so that the arrow never points into the side of a car or over a gap.</summary>
public class TrainPaths : SceneComponent
{
    /// <summary>How far to the side of the steps' middle line one still walks straight onto them.</summary>
    private const float Corridor = 0.6f;

    private const float Slack = 0.6f;

    /// <summary>Half the length and width of all the decks together, about the world's origin.</summary>
    public Vector2 halfExtent;

    /// <summary>The middle of each deck, in line with its steps.</summary>
    public List<Transform> decks = [];

    /// <summary>The ground before each flight of steps.</summary>
    public List<Transform> stepFeet = [];

    public List<Transform> gangways = [];

    /// <summary>The marker to head for, or the goal itself when nothing lies between.</summary>
    public Transform NextOnTheWay(Vector3 from, Transform goal)
    {
        var to = goal.Position;
        if (IsAboard(from))
            return IsAboard(to) ? GangwayBetween(from.X, to.X) ?? goal : WayDown(from, to.Z);

        return IsAboard(to) || IsTrainBetween(from, to) ? WayUp(from, IsAboard(to) ? to.X : from.X) : goal;
    }

    /// <summary>On a deck or above one; the steps do not count.</summary>
    public bool IsAboard(Vector3 point) =>
        MathF.Abs(point.X) <= halfExtent.X && MathF.Abs(point.Z) <= halfExtent.Y && point.Y > decks[0].Position.Y - Slack;

    public Transform DeckNearest(Vector3 point) => Nearest(decks, point.X, 0);

    /// <summary>Along the train, among those that are not on the far side from <paramref name="side"/>.</summary>
    private static Transform Nearest(List<Transform> markers, float x, float side)
    {
        Transform? best = null;
        foreach (var marker in markers)
        {
            if (marker.Position.Z * side >= 0 && (best is null || MathF.Abs(marker.Position.X - x) < MathF.Abs(best.Position.X - x)))
                best = marker;
        }

        return best!;
    }

    private bool IsTrainBetween(Vector3 from, Vector3 to) =>
        from.Z * to.Z < 0 && MathF.Abs(float.Lerp(from.X, to.X, from.Z / (from.Z - to.Z))) < halfExtent.X;

    private Transform? GangwayBetween(float fromX, float toX)
    {
        var next = Nearest(gangways, fromX, 0);
        if (IsAhead(next))
            return next;

        foreach (var gangway in gangways)
        {
            if (IsAhead(gangway))
                return gangway;
        }

        return null;

        bool IsAhead(Transform gangway) => (gangway.Position.X - fromX) * MathF.Sign(toX - fromX) > Slack
            && (toX - gangway.Position.X) * (toX - fromX) > 0;
    }

    private Transform WayDown(Vector3 from, float side)
    {
        var foot = Nearest(stepFeet, from.X, side);
        return IsInLine(from, foot) ? foot : DeckNearest(from);
    }

    private Transform WayUp(Vector3 from, float towardsX)
    {
        var nearest = Nearest(stepFeet, from.X, from.Z);
        bool onTheSteps = IsInLine(from, nearest) && MathF.Abs(from.Z) < MathF.Abs(nearest.Position.Z) + Slack;
        return onTheSteps ? DeckNearest(from) : Nearest(stepFeet, towardsX, from.Z);
    }

    private static bool IsInLine(Vector3 point, Transform foot) => MathF.Abs(point.X - foot.Position.X) < Corridor;
}
