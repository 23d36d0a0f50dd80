namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Where analytics events go once collection is on.</summary>
public interface AnalyticsBackend
{
    void Send(string name, IReadOnlyList<AnalyticsParameter> parameters);
}
