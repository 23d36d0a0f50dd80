using CoreScripts.DisplayManagement;
using Engine.Resources;
using GameLogicScripts.PlayerPropertyManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerProperty;

/// <summary>A question before a step of the property: the confirm button takes it, cancel and close only close; a press while it slides out does nothing.</summary>
public abstract class UiPropertyConfirmDialog : UiBaseDialogView
{
    [DataField]
    private UiButtonCustom? _confirmButton = null;
    [DataField]
    private UiButtonCustom? _cancelButton = null;
    [DataField]
    private UiButtonCustom? _closeButton = null;

    /// <summary>The property the dialog was opened for, or none when it takes no parameter.</summary>
    public PlayerPropertyData Property { get; private set; } = PlayerPropertyData.None;

    protected override void OnInitWithParameters(IReadOnlyDictionary<string, object>? parameters)
    {
        if (PropertyDialogsConstants.PropertyDataParam.TryGet(parameters, out var property))
        {
            Property = property;
        }

        _confirmButton?.InitWidget(this, null);
        _confirmButton?.AddClickHandler(OnConfirmClicked);
        _cancelButton?.InitWidget(this, null);
        _cancelButton?.AddClickHandler(() => HideAndClose(null));
        DismissWith(_closeButton, () => HideAndClose(null));
    }

    protected override void OnShow() => PlayShowAnimation(null, PropertyDialogsConstants.BackdropAlpha);

    /// <summary>Runs once the dialog has begun to close.</summary>
    protected abstract void Confirm();

    private void OnConfirmClicked()
    {
        if (IsHiding)
        {
            return;
        }

        HideAndClose(null);
        Confirm();
    }
}
