/*
 * Runs the presentation and side effects of the current tutorial step, whose number is kept by the
 * controller and not here. Initialize clears the fields and subscribes the events, so it has to
 * come before Start, which finds the level's controllers and swaps the door signs. On a step
 * change OnStepChanged takes down the former tip, line and arrow, then EnterStep applies the
 * step's own effects and shows its table entry. Tick measures progress for the steps that have a
 * gauge and moves the path line. The counters and the tip key are shared through TutorialSteps.
 */
using CoreScripts;
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.Rendering.Content;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsPlacersControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers.PlayerInteraction;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.SceneSetupManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSign;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.PlayerHud;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;

/// <summary>
/// The guided tutorial of the first shop. Each step shows its message, tip and path line, and the game's
/// events move it on once the player has done what the step asks: order, unpack, stock, price, open the
/// shop, serve three scripted customers, close and restock. While it runs, a tutorial sign stands in for the
/// shop's own door sign, which comes back when the tutorial ends.
/// </summary>
public sealed partial class ShopTutorialScenario(TutorialLevelLogicController controller) : TutorialScenario(controller)
{
    /// <summary>The shelves are topped up to this many bottles of oil before the first customer comes.</summary>
    public const int TutorialGoodsNeeded = 6;

    /// <summary>The bottles in the first box the player unpacks.</summary>
    public const int FirstBoxGoods = 12;

    /// <summary>
    /// Shared by all instances and keyed by the full picture path. A null value means that the
    /// picture was looked for and not found.
    /// </summary>
    private static readonly Dictionary<string, Texture?> Pictures = [];

    /// <summary>
    /// These three stay null until Start. EnterStep reaches them with null-conditional calls, so a
    /// step entered earlier would silently skip its cart clearing, customer or pointer.
    /// </summary>
    private SceneSetupLevelLogicController? _sceneSetup;
    private CustomersLevelLogicController? _customers;
    private ShopLevelLogicController? _shop;
    /// <summary>
    /// The shop's own sign, kept from Start so that the same entity hidden there can be shown again
    /// at the finished step.
    /// </summary>
    private EntityController? _shopSign;
    private EntityController? _tutorialSign;
    private TutorialShopSignLogicComponent? _tutorialSignLogic;
    private Pathfinder? _pathfinder;
    private GameObject? _arrow;

    /// <summary>
    /// Gives the registry a way to empty the static cache, which outlives any one scenario. The
    /// delegate is bound to this very dictionary, so the field must not be pointed at another one
    /// later.
    /// </summary>
    static ShopTutorialScenario() => GameStatics.Registry.Register(Pictures.Clear);

    public TutorialShopSignLogicComponent? TutorialSign => _tutorialSignLogic;

    public Pathfinder? PathLine => _pathfinder;

    public GameObject? Arrow => _arrow;

    private static int Step => TutorialLevelLogicController.GetStep();

    private LocationLevelManager? Location => Controller.LocationLevelManager;

    public override void Initialize()
    {
        _tutorialSign = null;
        _tutorialSignLogic = null;
        _pathfinder = null;
        _arrow = null;
        SubscribeEvents();
    }

    public override void Start()
    {
        // Looked up before the finished check, so the references are set even when the tutorial is
        // already over.
        _sceneSetup = Location?.GetController<SceneSetupLevelLogicController>();
        _customers = Location?.GetController<CustomersLevelLogicController>();
        _shop = Location?.GetController<ShopLevelLogicController>();
        // A finished tutorial leaves the shop's own sign alone: no tutorial sign is made and
        // nothing is hidden.
        if (TutorialLevelLogicController.IsTutorialFinished())
        {
            return;
        }

        SpawnTutorialShopSign();
        _shopSign = Location?.EntitiesManager?.FindEntities(static entity => entity.GetLogicComponent<ShopSignLogicComponent>() is not null).FirstOrDefault();
        _shopSign?.GameObject.SetActive(false);
    }

    public override void Tick(float deltaTime)
    {
        var progress = 0f;
        // Steps without a case report a progress of 0, which clears what an earlier step left
        // behind.
        switch (Step)
        {
            case 560:
                // The cast avoids integer division, which would give only whole steps: with 12
                // bottles left the progress is 0, with 3 left 0.75, with none 1.
                progress = 1f - ((float)TutorialSteps.GoodsLeftInBox / FirstBoxGoods);
                break;
            case TutorialConstants.LookStickStep:
                // Half the time in seconds fills the gauge at 2: one second gives 0.5. The step
                // moves on only above 2, so exactly 2 shows a full gauge for one more tick.
                progress = TutorialSteps.LookStickTime * 0.5f;
                if (TutorialSteps.LookStickTime > 2f)
                {
                    Controller.SetStep(400);
                }

                break;
            case TutorialConstants.MoveStickStep:
                progress = TutorialSteps.MoveStickTime * 0.5f;
                if (TutorialSteps.MoveStickTime > 2f)
                {
                    Controller.SetStep(TutorialConstants.LookStickStep);
                }

                break;
        }

        TutorialSteps.TipProgress = progress;
        _pathfinder?.Tick(deltaTime);
    }

    public override void OnStepChanged()
    {
        // Cleared before EnterStep because steps without a table entry, such as 410, never set a
        // tip and would otherwise keep the former one.
        TutorialSteps.CurrentTipKey = null;
        _pathfinder?.Stop();
        _arrow?.SetActive(false);
        EnterStep(Step);
        // Raised last and read from the shared field, so listeners get the tip as it stands after
        // the step's entry, or null when there is none.
        EventBus.Raise(TutorialConstants.TutorialTipChangedEvent, TutorialSteps.CurrentTipKey);
    }

    /// <summary>
    /// Any standing tutorial sign should be removed first, since the field is overwritten and the
    /// older entity could no longer be reached from here. When no entity can be made, the tutorial
    /// goes on without a sign and the later SetOpen calls do nothing.
    /// </summary>
    public void SpawnTutorialShopSign()
    {
        var entities = Location?.EntitiesManager;
        _tutorialSign = entities?.CreateEntity(TutorialConstants.TutorialShopSignTemplateName);
        if (entities is null || _tutorialSign is null)
        {
            return;
        }

        entities.RestorePendingEntities();
        _tutorialSignLogic = _tutorialSign.GetLogicComponent<TutorialShopSignLogicComponent>();
        _tutorialSign.SubscribeMessage(TutorialConstants.TutorialShopSignStateChangedMessage, OnTutorialSignStateChanged);
    }

    public void RemoveTutorialShopSign()
    {
        // Dropping the references as well makes a second call do nothing and keeps EnterStep from
        // turning a sign that is being destroyed.
        _tutorialSign?.RequestDestroy();
        _tutorialSign = null;
        _tutorialSignLogic = null;
    }

    /// <summary>Leads the player to the tutorial place of that name with the path line and the arrow; without such a place only the tip shows.</summary>
    public void ShowPathTo(string markerName)
    {
        if (_sceneSetup?.FindMarker(SceneSetupMarkerType.Tutorial, markerName) is not { } marker)
        {
            return;
        }

        // Made on first use and kept for later steps; Setup therefore runs once, with the line
        // still hidden. If the template or its component is missing, the next call tries again.
        if (_pathfinder is null && ResourcePathsManager.InstantiateTemplate(TutorialConstants.PathfinderTemplate)?.GetComponent<Pathfinder>() is { } made)
        {
            _pathfinder = made;
            _pathfinder.Setup();
        }

        if (_pathfinder is not null)
        {
            // Source and target are set before Begin, which resets the fallback tries and makes
            // the next tick search at once. SetTarget also discards a point that the fallback had
            // moved for an earlier place.
            _pathfinder.Source = Location?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()?.CachedTransform;
            _pathfinder.SetTarget(marker.Transform);
            _pathfinder.Begin();
        }

        // Independent of the path line: the arrow stands on the marker itself, even when the line
        // has to end at a nearby walkable point.
        _arrow ??= ResourcePathsManager.InstantiateTemplate(TutorialConstants.TutorialArrowTemplate);
        if (_arrow is not null)
        {
            _arrow.Transform.Position = marker.Transform.Position;
            _arrow.Transform.Rotation = marker.Transform.Rotation;
            _arrow.SetActive(true);
        }
    }

    /// <summary>Tops the shelves up with oil for the scripted customers, however much of the first box the player put out.</summary>
    public void RestockTutorialGoods()
    {
        var goods = Location?.GetController<GoodsPlacersLevelLogicController>();
        var oil = ItemBaseManager.GetItem(TutorialConstants.FirstTutorialGoods);
        // With 4 bottles on the shelves 2 are missing; with 6 or more the result is zero or below
        // and nothing is placed. Without the goods controller it counts as 0.
        var missing = goods is null ? 0 : TutorialGoodsNeeded - goods.GetTotalAmount(oil);
        if (goods is null || missing <= 0)
        {
            return;
        }

        var placed = goods.PlaceItemsOnShelves(oil, missing);
        // Logs the amount asked for beside the amount placed, so shelves that could not take all
        // of it show up as a difference.
        Log.Warning(TutorialConstants.MissingGoodsMessage, missing, placed);
    }

    /// <summary>
    /// The effects in the switch come before the table look-up, so a step can have either or both:
    /// 795 sends a customer and shows a tip. Step 0 returns at once, as it only hands over to
    /// StartTutorial.
    /// </summary>
    private void EnterStep(int step)
    {
        switch (step)
        {
            case TutorialConstants.NotStartedStep:
                Controller.StartTutorial();
                return;
            case TutorialConstants.MoveStickStep:
                // The time is shared state, so one left above 2 seconds would let Tick skip this
                // step straight away.
                TutorialSteps.MoveStickTime = 0f;
                break;
            case TutorialConstants.LookStickStep:
                TutorialSteps.LookStickTime = 0f;
                break;
            case 400 or 900:
                // Both orders, the first at 400 and the restock at 900, start from an empty cart.
                _shop?.GetCartController()?.Clear();
                break;
            case 560:
                TutorialSteps.GoodsLeftInBox = FirstBoxGoods;
                break;
            case 700:
                Location?.GetController<PlayerLevelLogicController>()?.GetPlayerEntity()?.GetLogicComponent<PlayerInteractionLogicComponent>()?.RefreshLookTarget();
                // The sign must be closed before step 710, which waits for the player to turn it
                // open.
                _tutorialSignLogic?.SetOpen(false);
                break;
            case 740:
                // The shelves are filled before the first customer is sent in, so the oil is there
                // to be found.
                RestockTutorialGoods();
                _customers?.SpawnTutorialCustomer();
                break;
            case 795 or 815:
                _customers?.SpawnTutorialCustomer();
                break;
            case TutorialConstants.CloseShopSignStep:
                // Set open so that the player's turn gives the closed state that leads from 840 to
                // 900.
                _tutorialSignLogic?.SetOpen(true);
                break;
            case TutorialConstants.FinishedStep:
                // The finished step also has a table entry, so after the signs are swapped back
                // the checkpoint below is saved for it too.
                RemoveTutorialShopSign();
                _shopSign?.GameObject.SetActive(true);
                break;
        }

        if (!Steps.TryGetValue(step, out var entry))
        {
            return;
        }

        if (entry.Checkpoint)
        {
            Controller.SaveCheckpoint();
        }

        ShowDialog(entry);
        TutorialSteps.CurrentTipKey = entry.Tip;
        if (entry.Pointer is { } pointer)
        {
            ShowPathTo(pointer);
        }
    }

    /// <summary>
    /// Steps with dialog kind None match no case and open nothing. An empty text key, as at step
    /// 10, is not looked up and gives an empty message body.
    /// </summary>
    private static void ShowDialog(ShopTutorialStep entry)
    {
        var title = LocalizationTable.Get(entry.Title);
        var text = entry.Text.Length == 0 ? string.Empty : LocalizationTable.Get(entry.Text);
        switch (entry.Dialog)
        {
            case TutorialDialogKind.Full:
                UiTutorialDialog.ShowDialogWithPicture(title, text, entry.Next, entry.Picture is null ? null : Picture(entry.Picture));
                break;
            case TutorialDialogKind.Short:
                UiTutorialDialog.ShowShortDialog(title, text, entry.Next);
                break;
        }
    }

    /// <summary>Each picture is looked up once; one the game does not ship leaves its message text only.</summary>
    private static Texture? Picture(string path)
    {
        if (!Pictures.TryGetValue(path, out var picture))
        {
            picture = MaterialRegistry.Shared.Textures.Get(path);
            if (picture is null)
            {
                Log.Warning(TutorialConstants.MissingPictureMessage, path);
            }

            // A missing picture is stored as null too, so its warning is logged once and not at
            // each showing, until the cache is emptied.
            Pictures[path] = picture;
        }

        return picture;
    }
}
