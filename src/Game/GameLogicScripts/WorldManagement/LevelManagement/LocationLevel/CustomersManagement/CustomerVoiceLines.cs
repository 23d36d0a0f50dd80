namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;

/// <summary>The sound names a customer greets and parts with.</summary>
public sealed record CustomerVoiceLines(string Hello, string Bye);
