using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.DisplayManagement;
using Engine.Core;
using GameLogicScripts.WorldManagement.GameTimeManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.GoodsPrice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopAssortment;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopCart;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopDailyStats;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;

/// <summary>
/// The shop's business: it owns the economy's controllers, keeps the shop open or closed with the day,
/// keeps the shop's name, and runs the shop's part of each new day. Everything it holds is written into
/// the live save section as it changes, so saving has nothing left to do. A level without a valid shop
/// template logs why and leaves the controllers out; the shop then only opens and closes.
/// </summary>
public sealed class ShopLevelLogicController : LevelLogicController
{
    private ShopExpansionController? _expansionController;
    private GoodsPriceController? _goodsPriceController;
    private ShopExperienceController? _experienceController;
    private ShopCartController? _cartController;
    private ShopGoodsLicenseController? _licenseController;
    private ShopAssortmentController? _assortmentController;
    private ShopInvoiceController? _invoiceController;
    private ShopStaffController? _staffController;
    private ShopDailyStatsController? _dailyStatsController;
    private string _shopName = ShopManagementConstants.DefaultShopName;
    private ShopState _shopState = ShopState.Closed;
    private ShopTemplate? _template;
    private ShopLevelLogicSaveModel? _saveModel;

    private static GameTimeManager Clock => WorldManager.GetInstance().GetGameTimeManager();

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        var properties = template.ShopLocationProperties;
        if (properties.IsEmpty)
        {
            Log.Error(ShopManagementConstants.MissingShopTemplateMessage, template.Name);
            return;
        }

        if (!ReferenceDataTables.ShopTemplates.TryGetValue(properties.ShopTemplateName, out var shopTemplate))
        {
            Log.Error(ShopManagementConstants.InvalidShopTemplateNameMessage, properties.ShopTemplateName);
            return;
        }

        if (saveContext.GetSaveModel<ShopLevelLogicSaveModel>() is not { } saveModel)
        {
            return;
        }

        _template = shopTemplate;
        _saveModel = saveModel;
        _expansionController = new ShopExpansionController(shopTemplate.Expansions, saveModel.Expansions, () => _experienceController?.GetLevel() ?? 0);
        _goodsPriceController = new GoodsPriceController(this, saveModel.GoodsPrices);
        _experienceController = new ShopExperienceController(shopTemplate.Experience, saveModel.Experience);
        _cartController = new ShopCartController(saveModel.Cart, this);
        _licenseController = new ShopGoodsLicenseController(shopTemplate.Licenses, saveModel.Licenses, _experienceController);
        _assortmentController = new ShopAssortmentController(this, _licenseController, saveModel.Assortment);
        _invoiceController = new ShopInvoiceController(shopTemplate.Invoices, saveModel.Invoices, _experienceController, static () => Clock.GetDay());
        _staffController = new ShopStaffController(shopTemplate.Staff, saveModel.Staff, _experienceController, _licenseController);
        _dailyStatsController = new ShopDailyStatsController(saveModel.DailyStats);

        _shopState = ShopStateNames.Parse(saveModel.ShopState.Get());
        var name = saveModel.ShopName.Get();
        if (string.IsNullOrEmpty(name))
        {
            name = ShopManagementConstants.DefaultShopName;
            saveModel.ShopName.Set(name);
        }

        _shopName = name;
        if (_shopState == ShopState.Open)
        {
            Clock.StartDay();
        }
    }

    public override void OnEntitiesReady()
    {
        EventBus.Subscribe(this, GameTimeConstants.CurrentDayStateChangedEvent, OnDayStateChanged);
        EventBus.Subscribe(this, ShopManagementConstants.FadeInFinishedEvent, OnFadeInFinished);
        _dailyStatsController?.Subscribe(this);
    }

    /// <summary>The hired staff come to work once every controller, the scene's points among them, is ready.</summary>
    public override void OnLevelStarted() => _staffController?.Start(this);

    /// <summary>Leaving the shop stops its day; the economy's controllers stop hearing the bus.</summary>
    public override void Dispose()
    {
        Clock.PauseDay();
        _assortmentController?.Unsubscribe();
        _staffController?.Unsubscribe();
        _dailyStatsController?.Unsubscribe();
        EventBus.UnsubscribeAll(this);
    }

    public ShopTemplate? GetTemplate() => _template;

    public ShopExpansionController? GetExpansionController() => _expansionController;

    public GoodsPriceController? GetGoodsPriceController() => _goodsPriceController;

    public ShopExperienceController? GetExperienceController() => _experienceController;

    public ShopCartController? GetCartController() => _cartController;

    public ShopGoodsLicenseController? GetLicenseController() => _licenseController;

    public ShopAssortmentController? GetAssortmentController() => _assortmentController;

    public ShopInvoiceController? GetInvoiceController() => _invoiceController;

    public ShopStaffController? GetStaffController() => _staffController;

    public ShopDailyStatsController? GetDailyStatsController() => _dailyStatsController;

    public ShopState GetShopState() => _shopState;

    /// <summary>Opens only when the clock starts or resumes the day: a running or ended day leaves the shop as it is.</summary>
    public void OpenShop()
    {
        if (_shopState != ShopState.Open && Clock.StartDay())
        {
            SetShopState(ShopState.Open);
        }
    }

    public void CloseShop()
    {
        if (_shopState != ShopState.Closed)
        {
            Clock.PauseDay();
            SetShopState(ShopState.Closed);
        }
    }

    public void SetShopState(ShopState state)
    {
        _shopState = state;
        _saveModel?.ShopState.Set(ShopStateNames.ToName(state));
        EventBus.Raise(ShopManagementConstants.ShopStateChangedEvent, state);
    }

    public string GetShopName() => _shopName;

    public void SetShopName(string name)
    {
        _shopName = name;
        _saveModel?.ShopName.Set(name);
    }

    /// <summary>
    /// Back from the apartment on a later day: the day's invoices once however many days passed, the
    /// salaries of at most one day, then the daily reset and the price change dialog when it is due.
    /// </summary>
    public void ProcessNewDaySinceLastVisit()
    {
        Log.Info(ShopManagementConstants.NewDaySinceLastVisitMessage);
        _invoiceController?.IssueDailyInvoices();
        _staffController?.ChargeDailySalaries();
        _staffController?.ResetDailySalaryFlag();
        ResetDailyData();
        ShowPurchasePricesChangeDialogIfNeeded();
    }

    public void OnDayChanged(int day)
    {
        Log.Info(ShopManagementConstants.DayChangedMessage, day);
        ResetDailyData();
        _invoiceController?.IssueDailyInvoices();
        _staffController?.ResetDailySalaryFlag();
    }

    public void ResetDailyData()
    {
        Log.Info(ShopManagementConstants.DailyDataResetMessage);
        _dailyStatsController?.Reset();
        _goodsPriceController?.RollDailyCosts();
    }

    public void ShowPurchasePricesChangeDialogIfNeeded()
    {
        var clock = Clock;
        if (clock.GetDayState() == DayState.NotStarted && clock.GetDay() != 1 && _goodsPriceController is { } prices && !prices.AreDailyCostsChecked())
        {
            UiManager.Instance?.ShowDialog(ShopManagementConstants.PurchasePricesChangeDialogName, null);
        }
    }

    // Raised even when the shop was closed already, so everyone hears that the day is over.
    private void OnDayStateChanged()
    {
        if (Clock.GetDayState() == DayState.Ended)
        {
            SetShopState(ShopState.Closed);
        }
    }

    private void OnFadeInFinished(string key)
    {
        if (key == ShopManagementConstants.DayChangedFadeInKey)
        {
            UiManager.Instance?.ShowDialog(ShopManagementConstants.PurchasePricesChangeDialogName, null);
        }
    }
}
