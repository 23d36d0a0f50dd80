using Engine.Core;

namespace CoreScripts.DataManagement.ItemsManagement;

/// <summary>One option of a furniture option group: its key, colour and the money it adds to the price.</summary>
public sealed record FurnitureViewSet(string Key, Color Color, int AdditionalPrice);
