namespace CoreScripts.DisplayManagement;

/// <summary>A running load that the loading screen covers.</summary>
public interface LoadingProgressSource
{
    bool IsDone();

    float GetProgress();
}
