using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Rendering;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// What a sign's view shares: its palette, and one material of its own for the background and one for the
/// outline, so colouring one colours every part that wears it.
/// </summary>
public abstract class SignViewComponent : EntityViewComponent
{
    [DataField]
    private List<MaterialLink> _backgroundSignboardMaterials = [];
    [DataField]
    private List<MaterialLink> _outlineSignboardMaterials = [];
    [DataField]
    private List<Color> _palette = [];

    private Material? _background;
    private Material? _outline;

    public Color BackgroundColor => _background?.Color ?? Color.White;

    public Color OutlineColor => _outline?.Color ?? Color.White;

    public override void OnCollected()
    {
        _background = SignMaterials.ShareCopy(_backgroundSignboardMaterials);
        _outline = SignMaterials.ShareCopy(_outlineSignboardMaterials);
    }

    /// <summary>The text colour the index picks; the background and outline take theirs at once.</summary>
    protected Color ShowColors(int textColorIndex, int backgroundColorIndex, int outlineColorIndex)
    {
        if (_background is not null)
        {
            _background.Color = SignPalette.Pick(_palette, backgroundColorIndex);
        }

        if (_outline is not null)
        {
            _outline.Color = SignPalette.Pick(_palette, outlineColorIndex);
        }

        return SignPalette.Pick(_palette, textColorIndex);
    }
}
