/*
 * Checks that a distant shelf placer replaces its unit models with merged blocks and returns to
 * single models when the player comes near. One scenario stocks twelve units, moves the player to
 * switch the level of detail, and adds or takes units between checks. After each change
 * AssertBlocksCoverHiddenUnits matches every hidden unit to a shown block by bounds, colour and
 * material. The expected arrays follow from rows of four: whole rows merge, a partial row of two
 * or three gets its own block, and a single unit stays a model.
 */
using System.Numerics;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem.Lod;
using Engine.Rendering;
using Game.Tests.Harness;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

namespace Game.Tests.GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;

/// <summary>A placer seen from afar draws its rows of units as blocks, which follow the amount; up close it shows every unit.</summary>
public sealed class GoodsBlocksScenarioTests : IDisposable
{
    private readonly GameSession _session = new(seed: 7);

    public GoodsBlocksScenarioTests() => _session.StartPlaying();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void AFarPlacerDrawsItsRowsAsBlocksThatFollowTheAmountAndANearOneShowsEveryUnit()
    {
        // Oil stands on twelve spots in three rows of four, one behind the other: full rows make one block.
        var oil = ItemBaseManager.GetItem("motoroil_1_small");
        // Twelve units in slot 4 fill all the spots, so the first check expects a single block of
        // 12.
        var placer = TheShelves.Stock(TheShelves.Of("shelf_metal_large"), 4, oil, 12);
        var view = placer.Entity.ViewPart!.GetComponent<GoodsPlacerViewComponent>()!;
        var lod = placer.Entity.GetLogicInterface<ILodViewSource>()!;
        var at = placer.Entity.CachedTransform.Position;

        StandAt(at + new Vector3(0f, 0f, 8f));
        Assert.Equal(EntityLodState.Lod1, lod.GetLodState());
        AssertBlocksCoverHiddenUnits(view, [12], alone: 0);

        // Eleven units are two full rows and a row of three, hence [8, 3]. Nine leave one unit
        // over, which is drawn as itself, and ten turn that remainder into a block of 2.
        Assert.True(placer.TakeItem(oil, out _, null));
        AssertBlocksCoverHiddenUnits(view, [8, 3], alone: 0);
        Assert.True(placer.TakeItem(oil, out _, null) && placer.TakeItem(oil, out _, null));
        AssertBlocksCoverHiddenUnits(view, [8], alone: 1);
        Assert.True(placer.AddItem(oil, null));
        AssertBlocksCoverHiddenUnits(view, [8, 2], alone: 0);

        // A unit taken by hand flies out as itself, drawn while it flies.
        var hand = new Engine.Core.GameObject("hand").Transform;
        hand.Position = at + new Vector3(0f, 0.5f, 1f);
        // Picked up before the take, because the flying unit is no longer among the placer's
        // ItemViews afterwards.
        var last = view.ItemViews[^1];
        Assert.True(placer.TakeItem(oil, out _, hand));
        Assert.True(last.IsFlying && last.LodGroups[^1].IsVisible);
        AssertBlocksCoverHiddenUnits(view, [8], alone: 1);

        StandAt(at + new Vector3(0f, 0f, 2f));
        Assert.Equal(EntityLodState.Lod0, lod.GetLodState());
        Assert.Equal(0, view.Blocks.ShownCount);
        Assert.All(view.Blocks.Blocks, b => Assert.False(b.Enabled));
        Assert.All(view.ItemViews, u => Assert.True(u.LodGroups[0].IsVisible));
        Assert.Empty(_session.Errors);
    }

    private void StandAt(Vector3 feet)
    {
        ThePlayer.Movement.TeleportTo(feet);
        // The level of detail is refreshed periodically, so three periods pass before a check
        // relies on the new distance.
        _session.RunSeconds(EntityLodManager.RefreshPeriod * 3f);
    }

    /// <summary>The shown blocks hold the given numbers of hidden units each, in the body's colour; <paramref name="alone"/> units show as themselves.</summary>
    private static void AssertBlocksCoverHiddenUnits(GoodsPlacerViewComponent view, int[] unitsPerBlock, int alone)
    {
        var blocks = view.Blocks.Blocks.Take(view.Blocks.ShownCount).ToList();
        Assert.All(blocks, b => Assert.True(b.Enabled));
        // Blocks past ShownCount stay in the list for later use and must be switched off, or they
        // would draw stale rows.
        Assert.All(view.Blocks.Blocks.Skip(blocks.Count), b => Assert.False(b.Enabled));
        var covered = new int[blocks.Count];
        var shown = 0;
        foreach (var unit in view.ItemViews)
        {
            // The last group is the coarsest model, the one a block stands in for, so its renderer
            // supplies the bounds, colour and material to compare.
            var body = (MeshRenderer)unit.LodGroups[^1].GetRenderers()[0];
            if (unit.LodGroups.Any(g => g.IsVisible))
            {
                shown++;
                continue;
            }

            var index = blocks.FindIndex(b => Inside(body.Bounds, b.Bounds));
            Assert.True(index >= 0, $"a hidden unit at {body.Bounds.Center} lies in no block");
            Assert.Equal(body.InstanceColor, blocks[index].InstanceColor);
            Assert.Same(body.SharedMaterial, blocks[index].SharedMaterial);
            covered[index]++;
        }

        // Compares order as well as numbers: [8, 3] means that the first shown block covers eight
        // units and the second three.
        Assert.Equal(unitsPerBlock, covered);
        Assert.Equal(alone, shown);
    }

    /// <summary>
    /// Min against zero keeps only the amounts by which the inner box sticks out below, and Max
    /// those above. An inner minimum 0.5 under the outer one gives length 0.5 and fails, while
    /// rounding under 0.0001 passes.
    /// </summary>
    private static bool Inside(Bounds inner, Bounds outer) =>
        Vector3.Min(inner.Min - outer.Min, Vector3.Zero).Length() < 1e-4f && Vector3.Max(inner.Max - outer.Max, Vector3.Zero).Length() < 1e-4f;
}
