using System.Numerics;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// Shows the signboard: the shop's name in the text colour on the background and outline colours, and
/// the parts of its upgrade level, the text moved to that level's centre. The text, background and
/// outline each get one material of their own, so colouring it colours every part that wears it.
/// </summary>
public sealed class ShopSignboardViewComponent : EntityViewComponent
{
    [DataField]
    private WorldText? _signTextMesh = null;
    [DataField]
    private List<GameObject> _upgradePartRootObjects = [];
    [DataField]
    private List<float> _textCenterLocalPositionsByUpgradeLevels = [];
    [DataField]
    private List<MaterialLink> _backgroundSignboardMaterials = [];
    [DataField]
    private List<MaterialLink> _outlineSignboardMaterials = [];
    [DataField]
    private List<Color> _palette = [];

    private ShopSignboardLogicComponent? _logic;
    private Material? _background;
    private Material? _outline;

    public WorldText? Text => _signTextMesh;

    public IReadOnlyList<GameObject> UpgradeParts => _upgradePartRootObjects;

    public Color BackgroundColor => _background?.Color ?? Color.White;

    public Color OutlineColor => _outline?.Color ?? Color.White;

    public override void OnCollected()
    {
        _background = SignMaterials.ShareCopy(_backgroundSignboardMaterials);
        _outline = SignMaterials.ShareCopy(_outlineSignboardMaterials);
    }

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
            _upgradePartRootObjects[i].SetActive(level >= i);
        }

        if (_signTextMesh is not null && level >= 0 && level < _textCenterLocalPositionsByUpgradeLevels.Count)
        {
            var transform = _signTextMesh.Transform;
            var position = transform.LocalPosition;
            transform.LocalPosition = new Vector3(_textCenterLocalPositionsByUpgradeLevels[level], position.Y, position.Z);
        }
    }

    private void RefreshContent()
    {
        if (_logic is null)
        {
            return;
        }

        if (_signTextMesh is not null)
        {
            _signTextMesh.Text = _logic.GetShopName();
            _signTextMesh.Color = SignPalette.Pick(_palette, _logic.GetTextColorIndex());
        }

        if (_background is not null)
        {
            _background.Color = SignPalette.Pick(_palette, _logic.GetBackgroundColorIndex());
        }

        if (_outline is not null)
        {
            _outline.Color = SignPalette.Pick(_palette, _logic.GetOutlineColorIndex());
        }
    }
}
