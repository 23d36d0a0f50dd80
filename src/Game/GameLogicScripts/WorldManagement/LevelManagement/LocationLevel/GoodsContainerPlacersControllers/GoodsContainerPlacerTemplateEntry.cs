using CoreScripts.EntitySystem;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainerPlacersControllers;

/// <summary>A stack template that fits one rack slot kind, with the box type it stacks.</summary>
public sealed record GoodsContainerPlacerTemplateEntry(GoodsContainerType ContainerType, EntityTemplate Template);
