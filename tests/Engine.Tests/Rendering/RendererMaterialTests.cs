/*
 * Checks what happens to a renderer's own material copies when its shared list is read, changed in
 * one slot and assigned back.
 */
using Engine.Core;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class RendererMaterialTests : IDisposable
{
    public RendererMaterialTests() => SceneObjects.Reset();

    public void Dispose() => SceneObjects.DestroyAll();

    [Fact]
    public void OwnCopiesStayOwnWhenTheListIsHandedBackButNotWhenASlotIsReplaced()
    {
        var shared = new Material("shared");
        var renderer = new GameObject("wall").AddComponent<MeshRenderer>();
        renderer.SharedMaterials = [shared, shared];
        var own = renderer.Materials;

        var list = renderer.SharedMaterials;
        list[1] = new Material("paint");
        renderer.SharedMaterials = list;

        Assert.Same(own[0], renderer.Material);
        Assert.NotSame(shared, renderer.Material);
        // Slot 1 got another material, so reading Materials must copy that one rather than return
        // it.
        Assert.NotSame(list[1], renderer.Materials[1]);
    }
}
