/*
 * Resolves a level's house template and save section, then brings the house in step with that
 * template. Initialize has to run before OnEntitiesReady; when it finds no template, HouseTemplate
 * and SaveModel stay null and the house is indexed but not filled. OnEntitiesReady indexes first,
 * because both the full fill and the update walk _rooms and _houseParts, and then picks one of
 * them by comparing the saved version with the template's. Both read the same reference file and
 * resolve each room's entries through ResolveFill. The index also serves the public lookups.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using CoreScripts.EntitySystem;
using Engine.Core;
using Engine.Json;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers.Rooms;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.LocationLevelManagers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlacerControllers;

namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;

/// <summary>
/// The shop's house. Once the entities are restored it indexes the rooms and the fixed house parts, fills
/// the house from its template the first time the shop is played, and brings an older filling up to date
/// when the template's version has grown; afterwards it answers lookups of rooms, parts and room templates
/// and remembers which room the player is in.
/// </summary>
public sealed class HouseLevelLogicController : LevelLogicController
{
    /// <summary>The only level whose filling is updated when its template's version grows.</summary>
    public const string UpdatedLevelName = "shop_1";

    private readonly Dictionary<string, RoomLogicComponent> _rooms = new(StringComparer.Ordinal);
    private readonly Dictionary<string, HousePartObjectLogicComponent> _houseParts = new(StringComparer.Ordinal);
    /// <summary>
    /// Kept from Initialize because OnEntitiesReady needs the level's name to decide whether an
    /// older filling may be updated.
    /// </summary>
    private LevelTemplate _levelTemplate = LevelTemplate.Null;
    private RoomLogicComponent? _roomNearPlayer;

    /// <summary>None when the level names no house or one the table lacks.</summary>
    public HouseTemplate? HouseTemplate { get; private set; }

    public HouseLevelLogicSaveModel? SaveModel { get; private set; }

    public override void Initialize(LevelTemplate template, ILevelSaveContext saveContext)
    {
        _levelTemplate = template;
        var properties = template.HouseLocationProperties;
        // True just for the shared empty instance. A block that is present but names no house is
        // not empty and goes on to the table lookup, which reports it if the table has no such
        // name.
        if (properties.IsEmpty)
        {
            Log.Error(HouseConstants.NoHouseTemplateForLevelMessage, template.Name);
            return;
        }

        if (!ReferenceDataTables.HouseTemplates.TryGetValue(properties.HouseTemplateName, out var houseTemplate))
        {
            Log.Error(HouseConstants.InvalidHouseTemplateNameMessage, properties.HouseTemplateName);
            return;
        }

        HouseTemplate = houseTemplate;
        SaveModel = saveContext.GetSaveModel<HouseLevelLogicSaveModel>();
    }

    public override void OnEntitiesReady()
    {
        // Runs before the template check, so GetRoom and GetHousePart work even in a level without
        // a house template.
        IndexRoomsAndParts();
        if (HouseTemplate is null || SaveModel is null)
        {
            return;
        }

        var saved = SaveModel.AppliedTemplateVersion.Get();
        var current = HouseTemplate.TemplateVersion;
        if (saved == current)
        {
            return;
        }

        // The first fill depends on the saved version being exactly -1. A template whose file
        // gives no version counts as version 0, which still differs from -1, so such a house is
        // filled once as well.
        if (saved == HouseLevelLogicSaveModel.NeverApplied)
        {
            ApplyFullTemplate(HouseTemplate);
        }
        else if (_levelTemplate.Name == UpdatedLevelName)
        {
            UpdateFilledHouse(HouseTemplate, saved);
        }

        // Written whichever branch ran, even when neither did: a level other than shop_1 saved at
        // 1 with a template at 3 keeps its filling but is recorded as 3. Setting it after the fill
        // means an exception on the way leaves the old version, and the work is tried again on the
        // next load.
        SaveModel.AppliedTemplateVersion.Set(current);
    }

    public override void Dispose()
    {
        _rooms.Clear();
        _roomNearPlayer = null;
    }

    public void SetRoomNearPlayer(RoomLogicComponent? room)
    {
        // Compared by reference, so repeated reports of the same room raise no event. Null is a
        // valid value and means the player is near no room.
        if (ReferenceEquals(room, _roomNearPlayer))
        {
            return;
        }

        // Stored before the event is raised, so a handler that calls GetRoomNearPlayer already
        // gets the new room.
        _roomNearPlayer = room;
        EventBus.Raise(HouseConstants.CurrentNearPlayerRoomChangedEvent, room);
    }

    public RoomLogicComponent? GetRoomNearPlayer() => _roomNearPlayer;

    public IReadOnlyDictionary<string, RoomLogicComponent> GetRooms() => _rooms;

    public RoomLogicComponent? GetRoom(string roomId) => _rooms.GetValueOrDefault(roomId);

    public IReadOnlyDictionary<string, HousePartObjectLogicComponent> GetHouseParts() => _houseParts;

    public HousePartObjectLogicComponent? GetHousePart(string partId) => _houseParts.GetValueOrDefault(partId);

    /// <summary>
    /// Searches the template's list in file order. Without a house template the list counts as
    /// empty, so the call logs the id and returns null just as for an unknown room.
    /// </summary>
    public RoomTemplate? FindRoomTemplate(string roomId)
    {
        foreach (var roomTemplate in HouseTemplate?.RoomTemplates ?? [])
        {
            if (roomTemplate.Id == roomId)
            {
                return roomTemplate;
            }
        }

        Log.Error(HouseConstants.RoomTemplateNotFoundMessage, roomId);
        return null;
    }

    /// <summary>
    /// Never returns null: a missing archive, an empty text or malformed JSON all give a file built
    /// from an empty object, whose lookups then find nothing. Only the malformed case is logged
    /// here; the full fill reports the others through its own missing-entry messages.
    /// </summary>
    private static HouseReferenceFile ReadReferenceFile(HouseTemplate houseTemplate)
    {
        var fileName = string.Format(ReferenceDataConstants.HouseReferenceFileName, houseTemplate.HouseReferenceFileName);
        var text = ReferencesArchive.Instance?.ReadFile(fileName) ?? string.Empty;
        if (text.Length == 0)
        {
            return new HouseReferenceFile(JsonNode.CreateObject());
        }

        var parsed = JsonNode.Parse(text);
        if (!parsed.Succeeded)
        {
            Log.Error(ReferenceDataConstants.ReferenceMalformedMessage, fileName, parsed.Error);
            return new HouseReferenceFile(JsonNode.CreateObject());
        }

        return new HouseReferenceFile(parsed.Node);
    }

    /// <summary>The room's entries that its template selects; none when the file has no entry for the room.</summary>
    private static RoomFillTemplate? ResolveFill(RoomTemplate roomTemplate, HouseReferenceFile file)
    {
        if (file.FindRoom(roomTemplate.Id) is not { } room)
        {
            return null;
        }

        var surfaces = SelectEntry(room.Surfaces, roomTemplate.SurfacesTemplate, HouseConstants.MissingSurfaceTemplateMessage, roomTemplate.Id);
        var furniture = SelectEntry(room.Furniture, roomTemplate.FurnitureTemplate, HouseConstants.MissingFurnitureTemplateMessage, roomTemplate.Id);
        return new RoomFillTemplate(surfaces, furniture);
    }

    private static JsonNode SelectEntry(JsonNode entries, string templateName, string missingMessage, string roomId)
    {
        // An empty name means the room template wants no such entry, so it gives a null node
        // without a log line; only a name that the file lacks is an error.
        if (templateName.Length == 0)
        {
            return JsonNode.CreateNull();
        }

        if (!entries.TryGetNode(templateName, out var entry))
        {
            Log.Error(missingMessage, templateName, roomId);
        }

        return entry;
    }

    private void IndexRoomsAndParts()
    {
        // Cleared first so that a second run leaves no rooms or parts of entities that are gone.
        // If two entities share an id, the one enumerated last is kept.
        _rooms.Clear();
        _houseParts.Clear();
        var entities = LocationLevelManager?.EntitiesManager;
        if (entities is null)
        {
            return;
        }

        foreach (var entity in entities.EnumerateAllEntities())
        {
            if (entity.TryGetLogicComponent<RoomLogicComponent>(out var room))
            {
                _rooms[room.GetRoomId()] = room;
            }
            else if (entity.TryGetLogicComponent<HousePartObjectLogicComponent>(out var part))
            {
                _houseParts[part.GetUniquePartId()] = part;
            }
        }
    }

    /// <summary>
    /// Fills the doors and windows, then the rooms found in the scene. A missing entry is logged
    /// and skipped, so one bad room does not stop the others; a template for a room that the scene
    /// lacks is passed over in silence.
    /// </summary>
    private void ApplyFullTemplate(HouseTemplate houseTemplate)
    {
        var file = ReadReferenceFile(houseTemplate);
        if (file.FindDoorsAndWindows(houseTemplate.DoorsAndWindowsTemplate) is { } doorsAndWindows)
        {
            ApplyDoorsAndWindows(doorsAndWindows);
        }
        else
        {
            Log.Error(HouseConstants.MissingDoorAndWindowTemplateMessage, houseTemplate.DoorsAndWindowsTemplate);
        }

        // Indexed by id so that the loop below needs one lookup per room instead of a search
        // through the list.
        var roomTemplates = new Dictionary<string, RoomTemplate>(StringComparer.Ordinal);
        foreach (var roomTemplate in houseTemplate.RoomTemplates)
        {
            roomTemplates[roomTemplate.Id] = roomTemplate;
        }

        foreach (var (roomId, room) in _rooms)
        {
            if (!roomTemplates.TryGetValue(roomId, out var roomTemplate))
            {
                Log.Error(HouseConstants.NoRoomTemplateForRoomMessage, roomId);
                continue;
            }

            var fill = ResolveFill(roomTemplate, file);
            if (fill is null)
            {
                Log.Error(HouseConstants.RoomNotInHouseFileMessage, roomId, houseTemplate.HouseReferenceFileName);
                continue;
            }

            room.ApplyRoomTemplate(roomTemplate, fill);
        }
    }

    /// <summary>Saves from before version 2 lack doors and windows; saves up to version 2 get the template's finishes again.</summary>
    private void UpdateFilledHouse(HouseTemplate houseTemplate, int savedVersion)
    {
        // With a template at version 4, a save at 1 gets doors, windows and finishes, a save at 2
        // gets finishes only, and a save at 3 changes nothing here; the caller records version 4
        // in each case.
        if (savedVersion > 2)
        {
            return;
        }

        var file = ReadReferenceFile(houseTemplate);
        if (savedVersion < 2 && file.FindDoorsAndWindows(houseTemplate.DoorsAndWindowsTemplate) is { } doorsAndWindows)
        {
            ApplyDoorsAndWindows(doorsAndWindows);
        }

        foreach (var (roomId, room) in _rooms)
        {
            // Unlike the full fill, a room without a template or file entry is skipped without a
            // log line.
            var roomTemplate = houseTemplate.RoomTemplates.FirstOrDefault(t => t.Id == roomId);
            if (roomTemplate is null || ResolveFill(roomTemplate, file) is not { } fill)
            {
                continue;
            }

            // Leaves only the surfaces in the fill, so the update cannot place the template's
            // furniture a second time in a house already filled. ResolveFill builds a new object
            // for each room, so clearing it touches no shared data.
            fill.FurnitureEntries.Clear();
            room.ApplyRoomTemplateUpdate(fill);
        }
    }

    /// <summary>Each house part named by the entry gets its door or window; the new entities are restored together at the end.</summary>
    private void ApplyDoorsAndWindows(DoorsAndWindowsTemplate template)
    {
        foreach (var (partId, part) in _houseParts)
        {
            // A part is skipped when the entry does not name it or when its entity has no placer
            // host to take the door or window.
            if (template.Parts.TryGetValue(partId, out var entry) && part.Entity.TryGetLogicComponent<PlacerHostLogicComponent>(out var host))
            {
                SpawnIntoHousePart(host, entry);
            }
        }

        LocationLevelManager?.EntitiesManager?.RestorePendingEntities();
    }

    private static void SpawnIntoHousePart(PlacerHostLogicComponent host, HousePartFurnitureTemplate entry)
    {
        var item = ItemBaseManager.GetItem(entry.Item);
        // An occupied slot keeps what it holds, so an update does not replace a door or window
        // already there. The order of the tests matters: the item is known not to be null before
        // its Info is read for the linked template.
        if (!host.IsSlotFree(entry.SlotIndex) || item.IsNull()
            || EntityTemplatesDatabase.GetInstance().GetTemplate(item.Info.LinkedEntityTemplateName) is not { } template)
        {
            return;
        }

        if (HouseFurnitureSpawning.SpawnInSlot(host, entry.SlotIndex, item, template) is { } furniture)
        {
            HouseFurnitureSpawning.ApplyViewSets(furniture.Entity, item, entry.ViewSetByGroups);
        }
    }
}
