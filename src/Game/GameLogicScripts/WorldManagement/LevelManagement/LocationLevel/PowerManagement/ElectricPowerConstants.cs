/*
 * Holds the fixed strings, message keys and button timing of the power pieces, with no logic or
 * state of its own.
 */
using CoreScripts.EntitySystem;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PowerManagement;

/// <summary>The power consumers' and switches' entity messages, save keys, hints and log texts.</summary>
public static class ElectricPowerConstants
{
    public const string ConsumerSaveModelKey = "ElectricPowerConsumerDataSaveModel";
    public const string SwitchSaveModelKey = "ElectricPowerSwitchDataSaveModel";
    public const string ParentSwitchLinkKey = "parent_switch_field_save_model";
    /// <summary>
    /// A stored body without this key marks a consumer as new, so the scene's starting power and
    /// switch apply; renaming it would make existing saves read that way.
    /// </summary>
    public const string IsPowerOnKey = "is_power_on";

    /// <summary>
    /// Names the action, not the state: a powered consumer shows this hint.
    /// </summary>
    public const string ConsumerOffHintKey = "ui-hint_electric_power_consumer_off";
    public const string ConsumerOnHintKey = "ui-hint_electric_power_consumer_on";
    public const string SwitchOffHintKey = "ui-hint_electric_power_switch_off";
    public const string SwitchOnHintKey = "ui-hint_electric_power_switch_on";

    public const string MissingConsumerLogicMessage = "Missing ElectricPowerConsumerLogicComponent on {0}";
    public const string MissingSwitchLogicMessage = "Missing ElectricPowerSwitchLogicComponent on {0}";
    public const string MissingLightObjectMessage = "Missing light object at {0}";

    /// <summary>Seconds the switch's button takes to turn.</summary>
    public const float ButtonTurnDuration = 0.25f;

    /// <summary>
    /// Carries the new state; the consumer raises it after storing a real change, while reading the
    /// saved flag does not.
    /// </summary>
    public static readonly EntityMessageKey<bool> ConsumerStateChangedMessage = new("electric_power_consumer_state_changed");
    public static readonly EntityMessageKey<bool> SwitchStateChangedMessage = new("electric_power_switch_state_changed");
}
