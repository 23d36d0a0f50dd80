namespace CoreScripts.DataManagement.GameUtilitiesManagement;

/// <summary>Owns the rate-us controller for the whole process.</summary>
public sealed class RateUsHolder
{
    public RateUsController? Controller { get; set; }

    public void Initialize()
    {
        Controller = new RateUsController();
        Controller.BeginRun();
    }
}
