/*
 * Draws a baseboard by swapping the shared material on its renderer or by switching that renderer
 * off. Attaching remembers the scene's material, draws the current state and then listens for two
 * messages. A preview change redraws everything through Refresh, while a fitted item is drawn only
 * when no preview covers it.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Baseboards;

/// <summary>
/// Shows a baseboard's preview item while there is one, else its fitted item; "no_baseboard" hides the
/// strip. A strip with no item fitted shows the material the scene gave it, also once a preview ends.
/// </summary>
public sealed class BaseboardViewComponent : EntityViewComponent
{
    [DataField]
    private MaterialLink _materialToColor = new();

    private Material? _sceneMaterial;
    /// <summary>
    /// Kept apart from the material because the scene may have given none; a null there does not
    /// mean it was never read.
    /// </summary>
    private bool _sceneMaterialTaken;

    public bool IsPreviewShown { get; private set; }

    public MaterialLink MaterialToColor => _materialToColor;

    public override void OnAttached()
    {
        // Read once, before the first Refresh can replace it; reading again on a later attach
        // could take an item's material for the scene's.
        if (!_sceneMaterialTaken)
        {
            _sceneMaterial = _materialToColor.GetSharedMaterial();
            _sceneMaterialTaken = true;
        }

        Refresh();
        SubscribeMessage(BaseboardConstants.ItemChangedMessage, OnItemChanged);
        SubscribeMessage(BaseboardConstants.PreviewItemChangedMessage, Refresh);
    }

    private void OnItemChanged()
    {
        // An item fitted during a preview is not drawn yet; it appears when the preview ends, as
        // Refresh reads it again.
        if (!IsPreviewShown && GetLogicComponent<BaseboardLogicComponent>() is { } baseboard)
        {
            ShowApplied(baseboard.GetAppliedItem());
        }
    }

    private void Refresh()
    {
        if (GetLogicComponent<BaseboardLogicComponent>() is not { } baseboard)
        {
            return;
        }

        // Goes first because it sets IsPreviewShown, which decides whether the fitted item is
        // drawn.
        ShowPreview(baseboard.GetPreviewItem());
        if (!IsPreviewShown)
        {
            ShowApplied(baseboard.GetAppliedItem());
        }
    }

    private void ShowPreview(ItemBase item)
    {
        // Cleared up front, so the null item or one that is no baseboard ends the preview.
        IsPreviewShown = false;
        if (!BaseboardLogicComponent.IsBaseboard(item))
        {
            return;
        }

        IsPreviewShown = true;
        Display(item);
    }

    private void ShowApplied(ItemBase item)
    {
        if (item.IsNull())
        {
            // A preview must not stay behind on a strip that never had an item fitted.
            _materialToColor.SetSharedMaterial(_sceneMaterial);
            if (_materialToColor.Renderer is { } renderer)
            {
                // An earlier "no_baseboard" may have switched the renderer off.
                renderer.Enabled = true;
            }

            return;
        }

        if (!BaseboardLogicComponent.IsBaseboard(item))
        {
            // The strip keeps its present look in this case.
            Log.Warning(BaseboardConstants.MissingPropertiesMessage, item.GetName());
            return;
        }

        Display(item);
    }

    private void Display(ItemBase item)
    {
        if (_materialToColor.Renderer is not { } renderer)
        {
            return;
        }

        // As a preview this item hides the strip yet still counts as shown, so the fitted item
        // does not come through.
        if (item.GetName() == BaseboardConstants.NoBaseboardItemName)
        {
            renderer.Enabled = false;
            return;
        }

        // Both callers have checked the item with IsBaseboard, so its properties are there.
        _materialToColor.SetSharedMaterial(ResourcePathsManager.LoadMaterial<Material>(item.GetProperty<BaseboardProperties>()!.MaterialName));
        renderer.Enabled = true;
    }
}
