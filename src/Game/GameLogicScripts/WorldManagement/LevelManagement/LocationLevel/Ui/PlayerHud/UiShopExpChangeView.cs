/*
 * Plays one shop experience change as a pop-up: Play stores the change before it shows the view,
 * because TravelSign and UpdateText read it for the direction and the text.
 */
using System.Globalization;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>One change of the shop's experience beside its level, such as "+5 XP".</summary>
public sealed class UiShopExpChangeView : UiChangePopupView
{
    public const string TemplateName = "ShopExpChangeView";

    private ShopExperienceChange _change = new(0, 0, 0);

    protected override float TravelSign => _change.Change >= 0 ? 1f : -1f;

    public void Play(ShopExperienceChange change)
    {
        _change = change;
        Show(null);
    }

    public override void UpdateText()
    {
        var gain = _change.Change > 0;
        // The sign is its own argument, so the number must come without one: a gain of 5 passes
        // "+" and 5.
        var text = string.Format(CultureInfo.InvariantCulture, LocalizationTable.Get(PlayerHudConstants.ExpChangeKey), gain ? "+" : "-", _change.AbsoluteChange);
        Paint(text, gain);
    }
}
