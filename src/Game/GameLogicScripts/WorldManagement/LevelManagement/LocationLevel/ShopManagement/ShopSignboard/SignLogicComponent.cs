using CoreScripts.EntitySystem;
using Engine.Localization;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction.BaseInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;

/// <summary>
/// What a sign on the shop front shares: using it opens its editor (not while the tutorial runs), and each
/// change of its colours is passed to the view as the sign's own entity message.
/// </summary>
/// <typeparam name="TData">The sign's data component.</typeparam>
/// <typeparam name="TSaveModel">Its save model.</typeparam>
public abstract class SignLogicComponent<TData, TSaveModel> : EntityLogicComponent, IInteractionHandler, ISignColors
    where TData : SignDataComponent<TSaveModel>
    where TSaveModel : SignDataSaveModel, new()
{
    private readonly EntityMessageKey _dataChangedMessage;
    private readonly string _interactionHintKey;
    private readonly (int Text, int Background, int Outline) _defaultColorIndices;

    /// <param name="defaultColorIndices">What the colour getters answer for a sign without its data.</param>
    protected SignLogicComponent(EntityMessageKey dataChangedMessage, string interactionHintKey, (int Text, int Background, int Outline) defaultColorIndices)
    {
        _dataChangedMessage = dataChangedMessage;
        _interactionHintKey = interactionHintKey;
        _defaultColorIndices = defaultColorIndices;
    }

    protected TData? Data { get; private set; }

    public override void OnInitialize() => Data = Entity.GetDataComponent<TData>();

    public override void OnRestore()
    {
        Entity.RegisterForSave();
        SubscribeMessage(PlayerConstants.StartInteractionMessage, _ => OnPlayerInteraction());
    }

    /// <summary>Opens the sign's editor on it.</summary>
    public abstract void OnPlayerInteraction();

    public int GetTextColorIndex() => Data?.TextColorIndex ?? _defaultColorIndices.Text;

    public void SetTextColorIndex(int index) => Change(data => data.TextColorIndex = index);

    public int GetBackgroundColorIndex() => Data?.BackgroundColorIndex ?? _defaultColorIndices.Background;

    public void SetBackgroundColorIndex(int index) => Change(data => data.BackgroundColorIndex = index);

    public int GetOutlineColorIndex() => Data?.OutlineColorIndex ?? _defaultColorIndices.Outline;

    public void SetOutlineColorIndex(int index) => Change(data => data.OutlineColorIndex = index);

    public bool IsInteractable(string linkId) => !TutorialSteps.IsTutorialInProgress();

    public string GetInteractionHint(string linkId) => LocalizationTable.Get(_interactionHintKey);

    public InteractionType GetInteractionType(string linkId) => InteractionType.ByButton;

    public InteractionCategory GetInteractionCategory(string linkId) => InteractionCategory.Undefined;

    protected void RaiseDataChanged() => RaiseMessage(_dataChangedMessage);

    /// <summary>A sign without its data keeps quiet.</summary>
    protected void Change(Action<TData> set)
    {
        if (Data is null)
        {
            return;
        }

        set(Data);
        RaiseDataChanged();
    }
}
