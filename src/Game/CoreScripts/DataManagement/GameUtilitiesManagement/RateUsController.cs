namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Asks the player once to rate the game; the prompt is not offered yet, so the controller stays inactive.</summary>
public sealed class RateUsController
{
    public float DelaySeconds { get; private set; }

    public float PlayedSeconds { get; private set; }

    public bool IsActive { get; private set; }

    public void BeginRun()
    {
        PlayedSeconds = 0f;
        IsActive = false;
    }

    public void Tick(float delta)
    {
        if (IsActive)
        {
            PlayedSeconds += delta;
        }
    }
}
