using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;

/// <summary>Shows the banner's text on every one of its faces in the text colour, on the background and outline colours of its palette.</summary>
public sealed class AdvertisingBannerViewComponent : SignViewComponent
{
    [DataField]
    private List<WorldText> _textMeshes = [];

    private AdvertisingBannerLogicComponent? _logic;

    public IReadOnlyList<WorldText> Texts => _textMeshes;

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

        var color = ShowColors(_logic.GetTextColorIndex(), _logic.GetBackgroundColorIndex(), _logic.GetOutlineColorIndex());
        foreach (var text in _textMeshes)
        {
            text.Text = _logic.GetText();
            text.Color = color;
        }
    }
}
