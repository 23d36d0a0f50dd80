/*
 * Covers MaterialLink, which addresses one material slot of a renderer by index, both as a shared
 * material and as the renderer's own copy. Two walls start with the same two materials, so a
 * change to _wall that reached the other renderer would show. GetMaterial puts a private copy into
 * the slot, and the setters replace what that one slot holds.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;
using Engine.Rendering;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class MaterialLinkTests : IDisposable
{
    private readonly Material _plaster = new("plaster");
    private readonly Material _brick = new("brick");
    private readonly Material _paint = new("paint");
    private readonly MeshRenderer _wall;
    private readonly MeshRenderer _otherWall;

    public MaterialLinkTests()
    {
        SceneObjects.Reset();
        _wall = new GameObject("wall").AddComponent<MeshRenderer>();
        _wall.SharedMaterials = [_plaster, _brick];
        _otherWall = new GameObject("other wall").AddComponent<MeshRenderer>();
        _otherWall.SharedMaterials = [_plaster, _brick];
    }

    public void Dispose() => SceneObjects.DestroyAll();

    [Fact]
    public void TheSharedSlotIsSwappedWithoutTouchingTheOtherSlots()
    {
        var link = new MaterialLink { Renderer = _wall, SlotIndex = 1 };
        Assert.Same(_brick, link.GetSharedMaterial());

        link.SetSharedMaterial(_paint);

        Assert.Equal([_plaster, _paint], _wall.SharedMaterials);
        Assert.Equal([_plaster, _brick], _otherWall.SharedMaterials);
    }

    [Fact]
    public void TheOwnMaterialIsACopyThatOtherRenderersDoNotSee()
    {
        var link = new MaterialLink { Renderer = _wall, SlotIndex = 0 };

        var own = link.GetMaterial()!;

        Assert.NotSame(_plaster, own);
        // The copy keeps the source's name as a prefix; what may follow it is left open here.
        Assert.StartsWith("plaster", own.Name);
        Assert.Same(_plaster, _otherWall.GetSharedMaterial(0));
        link.SetMaterial(_paint);
        Assert.Same(_paint, _wall.GetSharedMaterial(0));
    }

    [Fact]
    public void SettingOneSlotLeavesTheOwnCopiesOfTheOtherSlotsInPlace()
    {
        var first = new MaterialLink { Renderer = _wall, SlotIndex = 0 };
        var second = new MaterialLink { Renderer = _wall, SlotIndex = 1 };
        // This creates the private copy in slot 0. Writing the original materials back to all
        // slots while setting slot 1 would lose that copy, and the next GetMaterial would return a
        // different object.
        var own = first.GetMaterial()!;

        second.SetMaterial(_paint);
        // Both getters read the same slot, so a material set as the renderer's own is also what
        // the shared getter returns.
        Assert.Same(_paint, second.GetSharedMaterial());
        Assert.Same(own, first.GetMaterial());

        second.SetSharedMaterial(_brick);
        Assert.Same(_brick, second.GetSharedMaterial());
        Assert.Same(own, first.GetMaterial());
    }

    /// <summary>
    /// The wall has slots 0 and 1, so these are the nearest indexes outside the list on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void ASlotOutsideTheRenderersListReadsAsNoneAndTakesNothing(int slot)
    {
        var link = new MaterialLink { Renderer = _wall, SlotIndex = slot };
        link.SetSharedMaterial(_paint);
        link.SetMaterial(_paint);
        Assert.Null(link.GetSharedMaterial());
        Assert.Null(link.GetMaterial());
        // Setting slot 2, an index equal to the count, must not append a slot.
        Assert.Equal(2, _wall.MaterialCount);
        // A link without a renderer also reads as null instead of throwing.
        Assert.Null(new MaterialLink().GetMaterial());
    }
}
