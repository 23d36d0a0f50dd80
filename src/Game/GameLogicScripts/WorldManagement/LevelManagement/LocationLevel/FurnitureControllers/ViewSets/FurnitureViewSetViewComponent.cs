using CoreScripts.EntitySystem;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.FurnitureControllers.ViewSets;

/// <summary>Paints the model's parts with the materials of the options its logic holds: the trial ones in preview mode, else the chosen ones.</summary>
public sealed class FurnitureViewSetViewComponent : EntityViewComponent
{
    [DataField]
    private List<ViewSetGroup> _viewSetGroups = [];

    private FurnitureViewSetLogicComponent? _logic;

    public override void OnAttached()
    {
        _logic = GetLogicComponent<FurnitureViewSetLogicComponent>();
        SubscribeMessage(FurnitureViewSetConstants.FurnitureViewSetChangedMessage, Apply);
        SubscribeMessage(FurnitureViewSetConstants.FurnitureViewSetPreviewModeChangedMessage, Apply);
        Apply();
    }

    private void Apply()
    {
        if (_logic is null)
        {
            return;
        }

        foreach (var group in _viewSetGroups)
        {
            var option = _logic.IsPreviewMode() ? _logic.GetPreviewOption(group.GroupKey) : _logic.GetSelectedOption(group.GroupKey);
            group.Apply(group.FindSet(option));
        }
    }
}
