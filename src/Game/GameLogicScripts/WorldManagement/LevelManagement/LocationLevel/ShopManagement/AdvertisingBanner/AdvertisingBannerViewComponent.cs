using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>Shows the banner's text on every one of its faces in the text colour, on the background and outline colours of its palette.</summary>
public sealed class AdvertisingBannerViewComponent : EntityViewComponent
{
    [DataField]
    private List<WorldText> _textMeshes = [];
    [DataField]
    private List<MaterialLink> _backgroundSignboardMaterials = [];
    [DataField]
    private List<MaterialLink> _outlineSignboardMaterials = [];
    [DataField]
    private List<Color> _palette = [];

    private AdvertisingBannerLogicComponent? _logic;
    private Material? _background;
    private Material? _outline;

    public IReadOnlyList<WorldText> Texts => _textMeshes;

    public Color BackgroundColor => _background?.Color ?? Color.White;

    public Color OutlineColor => _outline?.Color ?? Color.White;

    public override void OnCollected()
    {
        _background = SignMaterials.ShareCopy(_backgroundSignboardMaterials);
        _outline = SignMaterials.ShareCopy(_outlineSignboardMaterials);
    }

    public override void OnAttached()
    {
        _logic = GetLogicComponent<AdvertisingBannerLogicComponent>();
        Refresh();
        SubscribeMessage(AdvertisingBannerConstants.DataChangedMessage, Refresh);
    }

    private void Refresh()
    {
        if (_logic is null)
        {
            return;
        }

        var color = SignPalette.Pick(_palette, _logic.GetTextColorIndex());
        foreach (var text in _textMeshes)
        {
            text.Text = _logic.GetText();
            text.Color = color;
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
