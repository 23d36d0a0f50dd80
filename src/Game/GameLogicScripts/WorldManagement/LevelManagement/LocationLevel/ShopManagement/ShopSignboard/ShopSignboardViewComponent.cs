/*
 * Draws what ShopSignboardLogicComponent reports and keeps no copy of it. Attaching draws
 * everything once, then two messages redraw their own half: one the name and colours, the other
 * the parts and the text's position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// Shows the signboard: the shop's name in the text colour on the background and outline colours, and
/// the parts of its upgrade level, the text moved to that level's centre.
/// </summary>
public sealed class ShopSignboardViewComponent : SignViewComponent
{
    [DataField]
    private WorldText? _signTextMesh = null;
    [DataField]
    private List<GameObject> _upgradePartRootObjects = [];
    /// <summary>
    /// Local X positions, indexed by upgrade level.
    /// </summary>
    [DataField]
    private List<float> _textCenterLocalPositionsByUpgradeLevels = [];

    private ShopSignboardLogicComponent? _logic;

    public WorldText? Text => _signTextMesh;

    public IReadOnlyList<GameObject> UpgradeParts => _upgradePartRootObjects;

    public override void OnAttached()
    {
        _logic = GetLogicComponent<ShopSignboardLogicComponent>();
        RefreshUpgrade();
        RefreshContent();
        SubscribeMessage(ShopSignboardConstants.DataChangedMessage, RefreshContent);
        SubscribeMessage(ShopSignboardConstants.UpgradeChangedMessage, RefreshUpgrade);
    }

    private void RefreshUpgrade()
    {
        var level = _logic?.GetUpgradeLevel() ?? 0;
        for (var i = 0; i < _upgradePartRootObjects.Count; i++)
        {
            // Parts add up: level 1 shows parts 0 and 1 and hides part 2.
            _upgradePartRootObjects[i].SetActive(level >= i);
        }

        // A level without an entry in the list leaves the text where it is.
        if (_signTextMesh is not null && level >= 0 && level < _textCenterLocalPositionsByUpgradeLevels.Count)
        {
            var transform = _signTextMesh.Transform;
            var position = transform.LocalPosition;
            // Only X moves; Y and Z stay as they were.
            transform.LocalPosition = new Vector3(_textCenterLocalPositionsByUpgradeLevels[level], position.Y, position.Z);
        }
    }

    private void RefreshContent()
    {
        if (_logic is null)
        {
            return;
        }

        // This call already colours the background and outline; only the text's colour comes back
        // to be applied below.
        var color = ShowColors(_logic.GetTextColorIndex(), _logic.GetBackgroundColorIndex(), _logic.GetOutlineColorIndex());
        if (_signTextMesh is not null)
        {
            _signTextMesh.Text = _logic.GetShopName();
            _signTextMesh.Color = color;
        }
    }
}
