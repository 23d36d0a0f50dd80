using System.Numerics;
using CoreScripts.EntitySystem.Lod;
using Engine.Core;
using Engine.Rendering;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>
/// A placer's units seen from afar, drawn as one box per row of units that stand side by side instead of
/// one model per unit. A row is a run of consecutive spots whose bodies line up on two axes with at most
/// <see cref="MaxGap"/> between neighbours, and rows that line up the same way make one box together; a
/// unit in no row, or one whose body is not a box, keeps its own model. The boxes are plain renderers under the placer's view, without colliders, so aiming and
/// picking go on through the shelf's slots as before; they are made once and kept for reuse.
/// </summary>
public sealed class GoodsBlocks
{
    public const string BlockName = "GoodsBlock";

    /// <summary>
    /// The widest gap closed over: the goods' spots leave 4-5 mm between units, and from 4 m (where the
    /// placer's second level begins) a pixel of a 1280×720 view at the player's 70° field of view spans
    /// about 7.8 mm, so the gaps a block fills are already below a pixel there.
    /// </summary>
    public const float MaxGap = 0.006f;

    /// <summary>The first placer level drawn as blocks; nearer levels show every unit.</summary>
    public const EntityLodState FirstBlockLevel = EntityLodState.Lod1;

    private const float AlignTolerance = 1e-4f;

    private readonly Transform _parent;
    private readonly List<MeshRenderer> _blocks = [];
    private int _shown;
    private int _lastBlockEnd;
    private Bounds _lastBlockBounds;

    public GoodsBlocks(Transform parent) => _parent = parent;

    public IReadOnlyList<MeshRenderer> Blocks => _blocks;

    /// <summary>How many of <see cref="Blocks"/> are drawn now, the first ones.</summary>
    public int ShownCount => _shown;

    /// <summary>Shows the units at <paramref name="state"/>, merging rows into blocks from <see cref="FirstBlockLevel"/> on.</summary>
    public void Apply(IReadOnlyList<GoodsItemViewController> units, IReadOnlyList<GoodsItemSpotData> spots, EntityLodState state)
    {
        var used = 0;
        _lastBlockEnd = -1;
        var body = units.Count > 0 ? Body(units[0]) : null;
        if (state < FirstBlockLevel || body is null)
        {
            for (var i = 0; i < units.Count; i++)
            {
                units[i].SetLodState(state);
            }
        }
        else
        {
            var runStart = 0;
            var run = BodyBounds(body, spots[0]);
            for (var i = 1; i <= units.Count; i++)
            {
                var next = i < units.Count ? BodyBounds(body, spots[i]) : default;
                if (i < units.Count && TryJoin(run, next, out var joined))
                {
                    run = joined;
                    continue;
                }

                used = ShowRun(units, runStart, i, run, body, state, used);
                runStart = i;
                run = next;
            }
        }

        Hide(used);
    }

    /// <summary>Hides every block, as when the view goes back to its pool.</summary>
    public void HideAll() => Hide(0);

    private static MeshRenderer? Body(GoodsItemViewController unit)
    {
        var groups = unit.LodGroups;
        if (groups.Count == 0)
        {
            return null;
        }

        var renderers = groups[^1].GetRenderers();
        return renderers.Count == 1 && renderers[0] is MeshRenderer { Mesh: { } mesh } body
            && ReferenceEquals(mesh, Primitives.SharedMesh(PrimitiveType.Box)) ? body : null;
    }

    private static Bounds BodyBounds(MeshRenderer body, GoodsItemSpotData spot)
    {
        var spotMatrix = Matrix4x4.CreateFromQuaternion(spot.LocalRotation) * Matrix4x4.CreateTranslation(spot.LocalPosition);
        return body.Mesh!.Bounds.Transform(body.Transform.LocalMatrix * spotMatrix);
    }

    /// <summary>Two boxes join when they match on two axes and touch, overlap or nearly touch on the third.</summary>
    private static bool TryJoin(Bounds run, Bounds next, out Bounds joined)
    {
        joined = run;
        var free = -1;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(run.Min[axis] - next.Min[axis]) < AlignTolerance && MathF.Abs(run.Max[axis] - next.Max[axis]) < AlignTolerance)
            {
                continue;
            }

            if (free >= 0)
            {
                return false;
            }

            free = axis;
        }

        if (free >= 0 && MathF.Max(next.Min[free] - run.Max[free], run.Min[free] - next.Max[free]) > MaxGap)
        {
            return false;
        }

        joined = run.Encapsulate(next);
        return true;
    }

    private int ShowRun(IReadOnlyList<GoodsItemViewController> units, int start, int end, Bounds bounds, MeshRenderer body, EntityLodState state, int used)
    {
        if (end - start < 2)
        {
            units[start].SetLodState(state);
            return used;
        }

        for (var i = start; i < end; i++)
        {
            units[i].SetLodState(EntityLodState.Disabled);
        }

        // Rows that line up as well, one behind the other, make one block of the whole stack.
        if (used > 0 && _lastBlockEnd == start && TryJoin(_lastBlockBounds, bounds, out var stacked))
        {
            used--;
            bounds = stacked;
        }

        _lastBlockEnd = end;
        _lastBlockBounds = bounds;
        var block = used < _blocks.Count ? _blocks[used] : NewBlock();
        block.SharedMaterial = body.SharedMaterial;
        block.InstanceColor = body.InstanceColor;
        block.Transform.LocalPosition = bounds.Center;
        block.Transform.LocalScale = bounds.Size;
        block.Enabled = true;
        return used + 1;
    }

    private MeshRenderer NewBlock()
    {
        var gameObject = new GameObject(BlockName);
        gameObject.Transform.SetParent(_parent, keepWorldPose: false);
        gameObject.AddComponent<MeshFilter>().Primitive = PrimitiveType.Box;
        var block = gameObject.AddComponent<MeshRenderer>();
        _blocks.Add(block);
        return block;
    }

    private void Hide(int used)
    {
        for (var i = used; i < _blocks.Count; i++)
        {
            _blocks[i].Enabled = false;
        }

        _shown = used;
    }
}
