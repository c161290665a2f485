namespace Brightport.Engine.Navigation.Baking;

/// <summary>Pulls a string tight through a row of gates; the posts it touches are the path's corners.</summary>
internal static class Funnel
{
    /// <summary>Positive when the point lies to the right of the line, seen from above.</summary>
    public static float Turn(Vector3 from, Vector3 to, Vector3 point) =>
        (to.Z - from.Z) * (point.X - from.X) - (to.X - from.X) * (point.Z - from.Z);

    public static void Pull(Vector3 start, List<Gate> gates, Vector3 end, List<Vector3> corners)
    {
        corners.Add(start);
        var (apex, left, right) = (start, start, start);
        var (leftGate, rightGate) = (0, 0);
        for (var i = 0; i <= gates.Count; i++)
        {
            var (nextLeft, nextRight) = i < gates.Count ? (gates[i].Left, gates[i].Right) : (end, end);
            if (Turn(apex, left, nextRight) < 0)
                i = BendRound(left, leftGate);
            else if (Turn(apex, right, nextLeft) > 0)
                i = BendRound(right, rightGate);
            else
            {
                if (Turn(apex, right, nextRight) <= 0)
                    (right, rightGate) = (nextRight, i);
                if (Turn(apex, left, nextLeft) >= 0)
                    (left, leftGate) = (nextLeft, i);
            }
        }
        corners.Add(end);

        int BendRound(Vector3 post, int gate)
        {
            corners.Add(post);
            (apex, left, right, leftGate, rightGate) = (post, post, post, gate, gate);
            return gate;
        }
    }
}
