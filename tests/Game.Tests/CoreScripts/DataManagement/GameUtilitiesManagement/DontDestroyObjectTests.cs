/*
 * Checks that adding a DontDestroyObject to a parented object both flags the object as persistent
 * and detaches it from its parent, with SceneObjects reset before and after the check.
 */
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace Game.Tests.CoreScripts.DataManagement.GameUtilitiesManagement;

public sealed class DontDestroyObjectTests
{
    [Fact]
    public void TheComponentMarksItsObjectToSurviveSceneLoads()
    {
        SceneObjects.Reset();
        var parent = new GameObject("parent");
        var holder = new GameObject("sound holder");
        holder.Transform.SetParent(parent.Transform);

        holder.AddComponent<DontDestroyObject>();

        Assert.True(holder.PersistsAcrossScenes);
        Assert.Null(holder.Transform.Parent);
        SceneObjects.Reset();
    }
}
