/*
 * Flattens the active objects under some roots into a list of drawers, sorts it from back to front
 * and draws it. Hit testing walks the same trees without that list and ranks each touched collider
 * by the drawers of its object and active descendants. Both walks add up depth from the root down,
 * and an inactive object hides its whole subtree.
 */
using System.Runtime.InteropServices;

namespace Velmor.Engine;

/// <summary>Draws trees of scene objects in their sorting order, and finds the collider that lies on top.</summary>
internal sealed class SceneView
{
    /// <summary>
    /// Undoes Drawer.ToDrawSpace: the drawn point (100, -100) is (1, 1) in the object's units.
    /// </summary>
    private static readonly Matrix3x2 DrawSpaceToLocal =
        Matrix3x2.CreateScale(1 / SceneObject.DesignUnits, -1 / SceneObject.DesignUnits);

    private readonly List<Entry> entries = [];

    public static Collider? HitTest(IReadOnlyList<SceneObject> roots, Vector2 stagePoint)
    {
        Collider? top = null;
        var topRank = Rank.Lowest;
        Search(roots, 0);
        return top;

        void Search(IReadOnlyList<SceneObject> nodes, float parentDepth)
        {
            foreach (var node in nodes.Where(node => node.Active))
            {
                var depth = parentDepth + node.Depth;
                if (node.Find<Collider>() is { Enabled: true } collider && collider.Contains(stagePoint))
                {
                    // On equal ranks the later object wins, as it does in drawing. This also lets
                    // a collider with nothing drawn, ranked lowest, take a touch when no other is
                    // above it.
                    var rank = HighestRank(node, depth);
                    (top, topRank) = rank.CompareTo(topRank) >= 0 ? (collider, rank) : (top, topRank);
                }

                Search(node.Children, depth);
            }
        }
    }

    /// <param name="state">Its space is the world of the roots.</param>
    public void Draw(IReadOnlyList<SceneObject> roots, DrawList list, in DrawState state)
    {
        entries.Clear();
        Collect(roots, Matrix3x2.Identity, 0);
        var sorted = CollectionsMarshal.AsSpan(entries);
        sorted.Sort();
        foreach (ref readonly var entry in sorted)
        {
            // Matrices apply from left to right: draw space to the object's units, then to the
            // world, then whatever the state holds.
            entry.Drawer.Draw(list, state.Within(DrawSpaceToLocal * entry.LocalToWorld));
        }
    }

    /// <summary>
    /// The depth passed in already includes the node's own, so only the child's is added on the way
    /// down.
    /// </summary>
    private static Rank HighestRank(SceneObject node, float depth) => node.Behaviours.OfType<Drawer>()
        .Select(drawer => new Rank(drawer.Layer, drawer.Order, depth))
        .Concat(node.Children.Where(child => child.Active).Select(child => HighestRank(child, depth + child.Depth)))
        .DefaultIfEmpty(Rank.Lowest)
        .Max();

    private void Collect(IReadOnlyList<SceneObject> nodes, in Matrix3x2 parentToWorld, float parentDepth)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.Active)
            {
                continue;
            }

            // Built from the parent's matrix on the way down, which spares each node the climb to
            // its root that LocalToWorld makes.
            var toWorld = node.LocalToParent * parentToWorld;
            var depth = parentDepth + node.Depth;
            for (var b = 0; b < node.Behaviours.Count; b++)
            {
                if (node.Behaviours[b] is Drawer { Enabled: true } drawer)
                {
                    // The running count records the visiting order, which settles ties because the
                    // span's sort isn't stable.
                    entries.Add(new Entry(drawer, toWorld, new Rank(drawer.Layer, drawer.Order, depth), entries.Count));
                }
            }

            Collect(node.Children, toWorld, depth);
        }
    }

    private readonly record struct Rank(int Layer, int Order, float Depth) : IComparable<Rank>
    {
        public static Rank Lowest => new(int.MinValue, 0, 0);

        /// <summary>
        /// Depth is negated so that a smaller one ranks higher and is drawn later: depth 1 gives
        /// -1, above the -2 of depth 2.
        /// </summary>
        public int CompareTo(Rank other) => (Layer, Order, -Depth).CompareTo((other.Layer, other.Order, -other.Depth));
    }

    private readonly record struct Entry(Drawer Drawer, Matrix3x2 LocalToWorld, Rank Rank, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Rank.CompareTo(other.Rank) is not 0 and var order ? order : Sequence - other.Sequence;
    }
}
