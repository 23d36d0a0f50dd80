/*
 * Turns entity messages into animation triggers and positioned sounds. On attaching, the component
 * finds its animator, draws one voice at random and subscribes to the greeting, parting and taking
 * messages; greeting and parting then go through Talk with the matching line of that voice.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using Engine.Animation;
using Engine.Core;
using Engine.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>A customer's voice and gestures: it greets and parts with one of the voices of its sex, and reaches for goods.</summary>
public sealed class CustomerViewComponent : EntityViewComponent
{
    /// <summary>
    /// May be null; gestures are then skipped while the voice still plays.
    /// </summary>
    private Animator? _animator;

    /// <summary>Chooses the voice table; set in the object template.</summary>
    public bool IsMale { get; set; }

    [DataIgnore]
    public CustomerVoiceLines? VoiceLines { get; private set; }

    public override void OnAttached()
    {
        _animator = GetComponent<Animator>();
        var table = IsMale ? CustomersConstants.MaleVoiceLines : CustomersConstants.FemaleVoiceLines;
        // Drawn once, so hello and bye come from the same voice. IsMale must be set before
        // attaching to have an effect.
        VoiceLines = table[EngineRandom.Range(0, table.Count)];
        SubscribeMessage(CustomersConstants.CustomerGreeting, OnGreeting);
        SubscribeMessage(CustomersConstants.CustomerParting, OnParting);
        SubscribeMessage(CustomersConstants.CustomerTakingGoods, OnTakingGoods);
    }

    private void OnGreeting() => Talk(VoiceLines?.Hello);

    private void OnParting() => Talk(VoiceLines?.Bye);

    private void OnTakingGoods() => _animator?.SetTrigger(CustomersConstants.TakeTrigger);

    private void Talk(string? line)
    {
        // The gesture does not depend on the sound: it is triggered even when there is no line to
        // play.
        _animator?.SetTrigger(CustomersConstants.TalkingShortTrigger);
        if (line is not null && Entity is { } entity)
        {
            GameManager.GetInstance().GetSoundManager().PlayRandomVariantAt(SoundSource3DType.WorldGameFx, line, entity.CachedTransform.Position, loop: false);
        }
    }
}
