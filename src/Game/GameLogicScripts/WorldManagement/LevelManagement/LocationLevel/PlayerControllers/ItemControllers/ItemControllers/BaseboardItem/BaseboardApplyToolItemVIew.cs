/*
 * Makes the strip held in the hand match the item: SetItem hides the renderer for the item that
 * stands for no baseboard, and otherwise shows it with the material named by the item's baseboard
 * properties. The baseboard tool calls it on activation, before its first state is entered.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.BaseboardItem;

/// <summary>The piece of baseboard held in the hand, in the item's material; none for "no_baseboard".</summary>
public sealed class BaseboardApplyToolItemVIew : Component
{
    [DataField]
    private MaterialLink _baseboardMaterial = new();

    public MaterialLink BaseboardMaterial => _baseboardMaterial;

    public void SetItem(ItemBase item)
    {
        if (_baseboardMaterial.Renderer is not { } renderer)
        {
            return;
        }

        if (item.GetName() == BaseboardConstants.NoBaseboardItemName)
        {
            renderer.Enabled = false;
            return;
        }

        // Needed after an item that hid the strip. If the properties are missing or not loaded,
        // the strip appears with the material it had before.
        renderer.Enabled = true;
        if (item.GetProperty<BaseboardProperties>() is { Loaded: true } baseboard)
        {
            _baseboardMaterial.SetSharedMaterial(ResourcePathsManager.LoadMaterial<Material>(baseboard.MaterialName));
        }
    }
}
