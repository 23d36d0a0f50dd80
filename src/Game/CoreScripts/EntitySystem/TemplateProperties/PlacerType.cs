namespace CoreScripts.EntitySystem.TemplateProperties;

/// <summary>The kind of wall opening that a door or window fits.</summary>
public enum PlacerType
{
    None = 0,
    SingleDoor = 1,
    DoubleDoor = 2,
    Window = 3,
    DoubleWindow = 4,
}
