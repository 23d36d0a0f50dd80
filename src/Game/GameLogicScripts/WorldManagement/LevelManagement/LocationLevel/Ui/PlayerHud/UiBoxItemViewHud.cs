/*
 * Turns the interaction flags of the equipped goods container into visible buttons and a placement
 * tip. OnShow fetches the equipment manager, applies its current flags and subscribes to changes;
 * from then on each event re-reads the flags and runs ApplyInteractionType again. The use button
 * follows a separate event about the look target. Every visibility change goes through FadeWidget,
 * which keeps one running fade per slot, while put and store share one repeating task that OnTick
 * advances.
 */
using System.Globalization;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DisplayManagement;
using CoreScripts.InputManagement;
using Engine.Localization;
using Engine.Resources;
using Engine.Tweening;
using Engine.Ui;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.ItemControllers.ItemControllers.GoodsContainerItem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

/// <summary>
/// The buttons of a carried box, each shown while the box can do its thing on the target: putting goods
/// on a shelf and taking them back (repeated while held), placing, dropping or binning the box; and a tip
/// naming the right kind of place when the shelf aimed at takes no goods of the box.
/// </summary>
public sealed class UiBoxItemViewHud : UiItemViewHud
{
    /// <summary>A held put or store button presses again this often.</summary>
    public const float RepeatSeconds = 0.25f;

    [DataField]
    private UiButtonCustom? _jumpButton = null;
    [DataField]
    private UiButtonCustom? _useButton = null;
    [DataField]
    private UiButtonCustom? _dropButton = null;
    [DataField]
    private UiButtonCustom? _placeButton = null;
    [DataField]
    private UiButtonCustom? _throwContainerInTrashButton = null;
    [DataField]
    private UiButtonCustom? _putButton = null;
    [DataField]
    private UiButtonCustom? _storeButton = null;
    [DataField]
    private UiWidget? _placerTipRootWidget = null;
    [DataField]
    private UiLabel? _placerTipLabel = null;
    [DataField]
    private UiSprite? _placerTipIcon = null;

    /// <summary>
    /// One entry per FadeSlot, so a new fade takes over from the last one of the same widget and
    /// leaves the others running.
    /// </summary>
    private readonly Tween?[] _fades = new Tween?[(int)FadeSlot.Count];
    /// <summary>
    /// Created without an action: Repeat must set one before it starts the task.
    /// </summary>
    private readonly RepeatingTask _repeatTask = new(RepeatSeconds, int.MaxValue, 1f, null);
    /// <summary>
    /// Both delegates are built once in the constructor and handed to Repeat on each press.
    /// </summary>
    private readonly Action _repeatPlaceGoods;
    private readonly Action _repeatGrabGoods;
    /// <summary>
    /// Fetched anew at each OnShow; while it is null the box counts as having no available
    /// interaction.
    /// </summary>
    private GoodsContainerEquipmentManager? _manager;

    public UiBoxItemViewHud()
    {
        // Each run sends one more press of the button type; no release is sent for it from this
        // view.
        _repeatPlaceGoods = () => TouchButtons.PressButton(TouchButtonType.PlaceGoods, true);
        _repeatGrabGoods = () => TouchButtons.PressButton(TouchButtonType.GrabGoods, true);
    }

    /// <summary>
    /// The values index _fades, so they must run from 0 without gaps, and Count must stay last:
    /// with seven slots numbered 0 to 6 it is 7, the length of the array.
    /// </summary>
    private enum FadeSlot
    {
        Throw,
        Place,
        Put,
        Store,
        Drop,
        PlacerTip,
        Use,
        Count,
    }

    public UiButtonCustom? JumpButton => _jumpButton;

    public UiButtonCustom? UseButton => _useButton;

    public UiButtonCustom? DropButton => _dropButton;

    public UiButtonCustom? PlaceButton => _placeButton;

    public UiButtonCustom? ThrowContainerInTrashButton => _throwContainerInTrashButton;

    public UiButtonCustom? PutButton => _putButton;

    public UiButtonCustom? StoreButton => _storeButton;

    public UiWidget? PlacerTip => _placerTipRootWidget;

    public string PlacerTipText => _placerTipLabel?.Text ?? string.Empty;

    public string PlacerTipIconName => _placerTipIcon?.SpriteName ?? string.Empty;

    /// <summary>During the tutorial the box can be neither stored on a shelf again nor dropped.</summary>
    public void ApplyInteractionType(GoodsContainerItemInteractionType type)
    {
        UpdatePlacerTip(type);
        var tutorialFinished = HudTutorialStep.IsTutorialFinished();
        // With only PlaceGoods and ThrowContainerInTrash set after the tutorial, put and throw
        // fade in, while place, store and drop fade out.
        FadeWidget(FadeSlot.Place, _placeButton?.GetRootWidget(), type.HasFlag(GoodsContainerItemInteractionType.PlaceContainer), false);
        FadeWidget(FadeSlot.Put, _putButton?.GetRootWidget(), type.HasFlag(GoodsContainerItemInteractionType.PlaceGoods), false);
        FadeWidget(FadeSlot.Store, _storeButton?.GetRootWidget(), type.HasFlag(GoodsContainerItemInteractionType.GrabGoods) && tutorialFinished, false);
        var throwable = type.HasFlag(GoodsContainerItemInteractionType.ThrowContainerInTrash);
        FadeWidget(FadeSlot.Throw, _throwContainerInTrashButton?.GetRootWidget(), throwable, false);
        // Drop gives way to throw, so the two are never both asked to show; during the tutorial,
        // away from the trash, neither is.
        FadeWidget(FadeSlot.Drop, _dropButton?.GetRootWidget(), !throwable && tutorialFinished, false);
    }

    /// <summary>Without the wrong-place flag the tip fades out and keeps its last text.</summary>
    public void UpdatePlacerTip(GoodsContainerItemInteractionType type)
    {
        // The flag alone isn't enough: the tip depends on the goods in the box, so an equipped
        // goods container is needed too, and without it the tip fades out.
        if (type.HasFlag(GoodsContainerItemInteractionType.InvalidGoodsPlacerType)
            && PlayerComponent<PlayerItemEquipmentLogicComponent>()?.GetEquippedObject() is GoodsContainerLogicComponent box)
        {
            ShowPlacerTip(box.GetGoodsItem());
        }
        else
        {
            FadeWidget(FadeSlot.PlacerTip, _placerTipRootWidget, false, false);
        }
    }

    /// <summary>Names, with its icon, the kind of place that takes the goods item.</summary>
    public void ShowPlacerTip(ItemBase item)
    {
        // With no level or no placers controller there is no place to name, so the tip stays as it
        // is, neither rewritten nor faded.
        if (LocationLevelManager.GetCurrent()?.GetController<GoodsPlacersLevelLogicController>() is not { } placers)
        {
            return;
        }

        if (_placerTipLabel is not null)
        {
            // Gives the translated warning, an exclamation mark and a space, then the translated
            // tip for the item's kind of place.
            _placerTipLabel.Text = string.Format(
                CultureInfo.InvariantCulture, PlayerHudConstants.PlacerTipFormat,
                LocalizationTable.Get(PlayerHudConstants.GoodsPlacerIncorrectKey), LocalizationTable.Get(placers.GetPlacerTipKey(item)));
        }

        if (_placerTipIcon is not null)
        {
            UiSpriteHelpers.SetSprite(_placerTipIcon, placers.GetPlacerIconName(item));
        }

        // Comes after the text and icon are set, so the tip fades in with its new content.
        FadeWidget(FadeSlot.PlacerTip, _placerTipRootWidget, true, false);
    }

    /// <summary>
    /// Kept out of ApplyInteractionType because use depends on the look target and not on the flags
    /// of the box.
    /// </summary>
    public void SetUseButtonVisible(bool visible, bool immediate) =>
        FadeWidget(FadeSlot.Use, _useButton?.GetRootWidget(), visible, immediate);

    /// <summary>One press at once, then one every interval of the view's ticks while held; the release only stops them.</summary>
    public void OnPutPress(bool pressed) => Repeat(_repeatPlaceGoods, pressed);

    /// <summary>
    /// Works as OnPutPress does, but repeats the grab action.
    /// </summary>
    public void OnStorePress(bool pressed) => Repeat(_repeatGrabGoods, pressed);

    protected override bool Serves(PlayerHudButtonsMode buttons) => buttons == PlayerHudButtonsMode.GoodsContainerItem;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        AttachClick(_jumpButton, TouchButtonType.Jump);
        AttachPress(_useButton, TouchButtonType.Use);
        AttachPress(_dropButton, TouchButtonType.DropGoodsContainer);
        AttachPress(_placeButton, TouchButtonType.PlaceGoodsContainer);
        AttachPress(_throwContainerInTrashButton, TouchButtonType.ThrowContainerInTrashButton);
        // Put and store get their own press handlers in place of AttachPress, because holding them
        // has to drive the repeating task.
        _putButton?.InitWidget(this, null);
        _putButton?.AddPressHandler(OnPutPress);
        _storeButton?.InitWidget(this, null);
        _storeButton?.AddPressHandler(OnStorePress);
    }

    protected override void OnShow()
    {
        // Must come before the flags are applied, since both the next line and the change handler
        // read them from this manager.
        _manager = PlayerComponent<PlayerItemEquipmentLogicComponent>()?.GetEquipmentManager<GoodsContainerEquipmentManager>();
        ApplyInteractionType(_manager?.GetAvailableInteractionType() ?? GoodsContainerItemInteractionType.None);
        // Set without a fade, so the button is right from the first frame; later changes fade.
        SetUseButtonVisible(PlayerComponent<PlayerInteractionLogicComponent>()?.CanUseLookTarget() == true, immediate: true);
        // Clears earlier subscriptions first, so showing the view twice in a row doesn't leave its
        // handlers subscribed twice.
        EventBus.UnsubscribeAll(this);
        EventBus.Subscribe(this, ItemEquipmentConstants.AvailableInteractionTypeChangedEvent, OnAvailableInteractionTypeChanged);
        EventBus.Subscribe(this, PlayerConstants.CanUseStateChangedEvent, OnCanUseStateChanged);
    }

    /// <summary>
    /// Changes go unheard while the view is hidden, which is why OnShow reads the current state
    /// again.
    /// </summary>
    protected override void OnHide() => EventBus.UnsubscribeAll(this);

    protected override void OnClose() => EventBus.UnsubscribeAll(this);

    protected override void OnTick(float deltaTime) => _repeatTask.Tick(deltaTime);

    protected override void StopAnimations()
    {
        for (var i = 0; i < _fades.Length; i++)
        {
            _fades[i]?.Kill();
            // Cleared after the kill, so the next FadeWidget call on this slot doesn't start from
            // a dead tween.
            _fades[i] = null;
        }
    }

    /// <summary>
    /// Hands the slot's previous fade to Fade and stores the result, which is how StopAnimations
    /// can find and kill it later.
    /// </summary>
    private void FadeWidget(FadeSlot slot, UiWidget? widget, bool visible, bool immediate) =>
        _fades[(int)slot] = Fade(_fades[(int)slot], widget, visible, immediate);

    // The put and store buttons share the one task: pressing one while the other is held takes it over.
    private void Repeat(Action press, bool pressed)
    {
        if (!pressed)
        {
            _repeatTask.Stop();
            return;
        }

        // The action must be set before the start, because runActionNow runs it at once; in the
        // other order the first press would use the action left from the previous hold.
        _repeatTask.SetAction(press);
        _repeatTask.SetRunning(true, runActionNow: true);
    }

    // The payload is not read: the manager holds the current flags.
    private void OnAvailableInteractionTypeChanged(GoodsContainerItemInteractionType type) =>
        ApplyInteractionType(_manager?.GetAvailableInteractionType() ?? GoodsContainerItemInteractionType.None);

    /// <summary>
    /// Here the event's payload is used directly, and the change fades because the view is already
    /// on screen.
    /// </summary>
    private void OnCanUseStateChanged(bool canUse) => SetUseButtonVisible(canUse, immediate: false);
}
