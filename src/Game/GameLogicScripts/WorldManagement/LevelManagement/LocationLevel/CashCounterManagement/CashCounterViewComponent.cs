/*
 * Keeps a counter's visuals in step with its logic component. OnAttached finds that component,
 * draws the first state and subscribes; after that, messages drive the changes. Refresh asks the
 * counter itself whether it is closed and ignores the message's content, so checkout and language
 * changes can share it. OnStateChanged handles only the alert for a customer at a counter without
 * a cashier.
 */
using CoreScripts.EntitySystem;
using CoreScripts.SoundManagement;
using GameLogicScripts;
using Engine.Core;
using Engine.Localization;
using Engine.Rendering;
using Engine.Resources;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications;
using Notices = GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.Notifications.Notifications;
using ResourceLoader = Engine.Resources.Resources;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CashCounterManagement;

/// <summary>
/// The counter's look: its sign and lit parts show open or closed, the paper bag stands on it while a
/// customer is served, and a customer waiting at an unattended counter rings the bell and warns the player.
/// </summary>
public sealed class CashCounterViewComponent : EntityViewComponent
{
    [DataField]
    private List<MeshRenderer> _meshRenderers = [];

    /// <summary>Resource paths of the materials.</summary>
    [DataField]
    private string _closedStateMaterial = string.Empty;

    [DataField]
    private string _openStateMaterial = string.Empty;

    [DataField]
    private WorldText? _textMesh = null;

    [DataField]
    private string _closedStateKey = string.Empty;

    [DataField]
    private string _openStateKey = string.Empty;

    [DataField]
    private GameObject? _paperBagGO = null;

    /// <summary>
    /// Null until OnAttached and again after OnDetached, so the handlers below must cope with null.
    /// </summary>
    private CashCounterLogicComponent? _counter;

    public override void OnAttached()
    {
        _counter = GetLogicComponent<CashCounterLogicComponent>();
        // Needs _counter to be set first, since Refresh draws a missing counter as open.
        Refresh();
        // The bag starts hidden and appears only when a message says so.
        _paperBagGO?.SetActive(false);
        SubscribeMessage(CashCounterConstants.CheckoutStateChangedMessage, _ => Refresh());
        SubscribeMessage(CashCounterConstants.StateChangedMessage, OnStateChanged);
        SubscribeMessage(CashCounterConstants.PaperBagStateChangedMessage, visible => _paperBagGO?.SetActive(visible));
        SubscribeMessage(CashCounterConstants.LanguageChangedMessage, Refresh);
    }

    public override void OnDetached() => _counter = null;

    /// <summary>The key's text in at most two lines, split at its first space, in capitals.</summary>
    public static string SignText(string text)
    {
        // Only the first space breaks the line: "Now open today" has it at index 3 and becomes
        // "NOW", then "OPEN TODAY". Text without a space stays on one line.
        var space = text.IndexOf(' ', StringComparison.Ordinal);
        var sign = space < 0 ? text : text[..space] + "\n" + text[(space + 1)..];
        return sign.ToUpperInvariant();
    }

    private void Refresh()
    {
        var closed = _counter?.IsCheckoutClosed() ?? false;
        var material = ResourceLoader.Load<Material>(closed ? _closedStateMaterial : _openStateMaterial);
        // If the material does not load, the renderers keep the one they have, and the sign text
        // below is still updated.
        if (material is not null)
        {
            foreach (var renderer in _meshRenderers)
            {
                renderer.SetSharedMaterial(0, material);
            }
        }

        if (_textMesh is not null)
        {
            _textMesh.Text = SignText(LocalizationTable.Get(closed ? _closedStateKey : _openStateKey));
        }
    }

    private void OnStateChanged(CashCounterState state)
    {
        // Passes only when scanning begins with nobody at the counter; a counter with a cashier
        // stays silent.
        if (state != CashCounterState.Scanning || _counter is not { } counter || counter.GetCurrentCashier() is not null)
        {
            return;
        }

        Notices.ShowLocalized(CashCounterConstants.CustomerWaitingForServiceKey, NotificationStatus.Warning);
        // Played once, from the counter's own position, so the sound comes from where the customer
        // waits.
        GameManager.GetInstance().GetSoundManager().PlaySoundAt(SoundSource3DType.WorldGameFx, CashCounterConstants.ShopBellSound, counter.Entity.CachedTransform.Position, loop: false);
    }
}
