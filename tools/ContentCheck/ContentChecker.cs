/*
 * Loads a content folder's JSON reference files into one table, then runs a fixed sequence of
 * checks that add faults to one shared issue list and carry on. Run points the static Resources
 * root at the folder, fills the table first because later checks look records up in it, and hands
 * both table and list to the separate checker classes. Helpers build sets of known names, and
 * Resolve, CheckText, CheckKeys and CheckBlocks compare values with such sets and report misses. A
 * reference file that is missing or unusable is reported during loading and afterwards reads as a
 * null node. BakeSurfaces is a second entry point, which rewrites scene files.
 */
using CoreScripts.DataManagement;
using CoreScripts.DataManagement.GameScenesManagement;
using CoreScripts.DataManagement.GameSettings;
using CoreScripts.DataManagement.ItemsManagement;
using CoreScripts.DataManagement.LevelManagement;
using GameLogicScripts.PlayerPropertyManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.PlayerControllers;
using Engine.Animation;
using Engine.Json;
using Engine.Resources;
using CoreScripts.EntitySystem.TemplateProperties;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.GoodsContainers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.HouseControllers;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.CustomersManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExpansion;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopExperience;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopInvoice;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopLicense;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopStaff;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.TutorialManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement;
using GameLogicScripts.WorldManagement.PlayerQuestManagement.Tasks;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.AdvertisingBanner;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.ShopManagement.ShopSignboard;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.ManagementPanel;
using GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.Ui.SignEditors;

namespace ContentCheck;

/// <summary>
/// Checks a content folder the way the game will use it: every file the archive needs is in GameData and
/// parses; every resource key in the game data resolves (object templates, materials, sounds, scenes,
/// entity templates, items, sprites, house, shop and level templates); every object template and scene
/// parses and names only known components and fields; every animator controller reads and every animator
/// names one that exists; every localisation key named has an English text. Each fault names its file and field.
/// </summary>
public sealed class ContentChecker
{
    private const string GameDataFolder = "GameData";

    /// <summary>
    /// An item record holds its base fields and its property blocks side by side at one level, so
    /// the allowed keys are the union of both lists. A new property block has to be in the registry
    /// or CheckItems reports it as an unknown field.
    /// </summary>
    private static readonly string[] ItemKeys = [.. ItemBaseInfo.Fields.Keys, .. ItemBasePropertyRegistry.Keys];

    // Item and level template blocks by their keys, each with the fields its reader declares.
    private static readonly Dictionary<string, IReadOnlyList<string>> BlockKeys = new(
        ItemBasePropertyRegistry.BlockFields.Select(b => KeyValuePair.Create(b.Key, b.Fields)).Concat(
        [
            KeyValuePair.Create(PlayerLocationLevelProperties.Key, PlayerLocationLevelProperties.Fields.Keys),
            KeyValuePair.Create(HouseConstants.HouseLocationLevelPropertiesKey, HouseLocationLevelProperties.Fields.Keys),
            KeyValuePair.Create(ShopLocationLevelProperties.Key, ShopLocationLevelProperties.Fields.Keys),
            KeyValuePair.Create(RealtyLocationLevelProperties.Key, RealtyLocationLevelProperties.Fields.Keys),
        ]),
        StringComparer.Ordinal);

    // Every surface kind a finish can name: Wall 2 to ShowerCabin 128.
    private const int SurfaceMask = 254;

    /// <summary>
    /// Made absolute in the constructor, so a later change of the working directory does not move
    /// it and FilesUnder can cut it off file paths to get content paths. The folder need not exist:
    /// loading and FilesUnder both treat a missing directory as empty.
    /// </summary>
    private readonly string _root;
    /// <summary>
    /// One list is shared by reference with the template reader, the validators and the checker
    /// classes, which append to it directly. Run returns this same list, not a copy.
    /// </summary>
    private readonly List<ResourceIssue> _issues = [];
    /// <summary>
    /// Keyed by bare file name, for example "Items.json". A file enters when it parses and its root
    /// is an object, so an absent key means missing or rejected. JSON files outside the archive's
    /// own list are held too, which is how CheckHouses finds house reference files.
    /// </summary>
    private readonly Dictionary<string, JsonNode> _files = new(StringComparer.Ordinal);
    /// <summary>
    /// Template paths already visited, shared by the checks of Paths.json, scenes and template
    /// files. It keeps a template used in many places from being reported repeatedly, and it ends
    /// the recursion when templates nest each other.
    /// </summary>
    private readonly HashSet<string> _checkedTemplates = new(StringComparer.Ordinal);

    public ContentChecker(string contentRoot) => _root = Path.GetFullPath(contentRoot);

    /// <summary>
    /// Use one instance per run: issues, parsed files and visited templates are kept in fields and
    /// are not cleared at the start.
    /// </summary>
    public List<ResourceIssue> Run()
    {
        // ResourcePathsManager merely identifies the game assembly. Registration comes before the
        // first template or scene is read, because the definitions read there carry resolved
        // component types, which CheckNestedTemplates compares with Animator.
        ComponentRegistry.RegisterAssembly(typeof(ResourcePathsManager).Assembly);
        // The content root is static state that other code in the process may be using, so the old
        // value is kept and put back in the finally block, even when a check throws.
        var previousRoot = Resources.ContentRoot;
        Resources.SetContentRoot(_root);
        try
        {
            // Has to come first: File answers from the table that this call fills, and on an empty
            // table the later checks would find no records to check.
            ReadGameData();
            CheckPaths();
            CheckScenes();
            CheckLevelTemplates();
            CheckHouses();
            CheckItems();
            CheckShops();
            CheckQuests();
            CheckEntities();
            CheckHouseWear();
            CheckSprites();
            CheckRequiredMembers();
            CheckSettingsPresets();
            // Runs after CheckPaths and CheckScenes, so templates reached from there are already
            // in the visited set and this call opens just the remaining ones.
            CheckAllTemplateFiles();
            CheckAnimatorControllers();
            // From here on separate classes do the checking and append to the same list.
            // TemplatesAndScenes is a lazy sequence, so the template and scene files are read from
            // disk while the receiver enumerates it, and read again for the second class that gets
            // one.
            new LocalizationChecker(_root, _issues).Run(_files, TemplatesAndScenes(), typeof(ResourcePathsManager).Assembly);
            new CatalogueInvariants(_root, _files, _issues).Run(typeof(ResourcePathsManager).Assembly);
            new RoomInvariants(_files, _issues).Run();
            new SignInvariants(_root, _files, _issues).Run();
            new PictureInvariants(_root, _files, _issues).Run();
            new ReflectionInvariants(_issues).Run(TemplatesAndScenes());
        }
        finally
        {
            Resources.SetContentRoot(previousRoot);
        }

        return _issues;
    }

    /// <summary>
    /// Gives a null node instead of null for a file that did not load, so callers can loop over
    /// Fields or chain GetNode without a test of their own. The method hides the System.IO class of
    /// the same name inside this type, which is why file access is written out as System.IO.File.
    /// </summary>
    private JsonNode File(ReferencesNames name) => _files.GetValueOrDefault(ReferencesArchive.Files[name]) ?? JsonNode.CreateNull();

    private void ReadGameData()
    {
        var folder = Path.Combine(_root, GameDataFolder);
        // The comparison is ordinal, so "items.json" on disk does not satisfy a need for
        // "Items.json", even on a file system that ignores case. With no folder the set is empty
        // and the last loop reports each archive file as missing.
        var present = Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).OfType<string>().ToHashSet(StringComparer.Ordinal)
            : [];
        // Directory listings have no guaranteed order; sorting keeps the order of the reports the
        // same from one machine to another.
        foreach (var fileName in present.Order(StringComparer.Ordinal))
        {
            var parsed = JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(folder, fileName)));
            if (!parsed.Succeeded)
            {
                Report(fileName, string.Empty, $"malformed JSON: {parsed.Error}");
            }
            else if (!parsed.Node.IsObject)
            {
                // The checks walk a reference file as named members, so an array or a bare value
                // at the root is rejected and kept out of the table.
                Report(fileName, string.Empty, "a reference file must be one JSON object");
            }
            else
            {
                _files[fileName] = parsed.Node;
            }
        }

        foreach (var fileName in ReferencesArchive.Files.Values)
        {
            // Tests the names found on disk and not the parsed table, so a file that exists but is
            // malformed gets its parse report without a second one calling it missing.
            if (!present.Contains(fileName))
            {
                Report(fileName, string.Empty, $"the archive needs this file but {GameDataFolder} has none");
            }
        }
    }

    private void CheckPaths()
    {
        var paths = File(ReferencesNames.Paths);
        CheckKeys("Paths.json", string.Empty, paths, ResourcePathsManager.Fields.Keys);
        // Loops over the sections the game declares, not over those in the file, so an absent
        // section is noticed. The reverse case, a section the game does not know, is caught by
        // CheckKeys above.
        foreach (var member in ResourcePathsManager.Fields.Keys)
        {
            // When Paths.json itself did not load, this test is skipped, since loading has already
            // reported the file and one more report per section would add nothing. The pattern
            // matches both an absent section and one that is not an object.
            if (!paths.IsNull && paths[member] is not { IsObject: true })
            {
                Report("Paths.json", member, "missing: it must be an object from key to resource path");
                continue;
            }

            // If Paths.json did not load, the indexer may give null here; the null node then makes
            // the loop run zero times.
            foreach (var (key, value) in (paths[member] ?? JsonNode.CreateNull()).Fields)
            {
                if (!value.IsString || value.AsString.Length == 0)
                {
                    Report("Paths.json", $"{member}.{key}", "expects a resource path");
                }
                else if (member == ReferenceDataConstants.PrefabsMember)
                {
                    // Prefab entries are followed into their files. For the other sections this
                    // method asks for a non-empty string and goes no further.
                    CheckTemplate(value.AsString, "Paths.json", $"{member}.{key}");
                }
            }
        }
    }

    private void CheckTemplate(string path, string file, string location)
    {
        // Tested before the visited set, so each place that names a missing template gets its own
        // report with its own file and location. Those two arguments serve this case alone; faults
        // inside an existing template are reported against the template's own file.
        if (!Resources.Exists(path))
        {
            Report(file, location, $"no object template at {path}{Resources.FileExtension}");
            return;
        }

        // The path is added before the template is read. If A nests B and B nests A, the walk goes
        // A, B, then A again, where Add returns false and the recursion ends.
        if (!_checkedTemplates.Add(path))
        {
            return;
        }

        // The reader receives the issue list for its own faults, so a null result needs no further
        // report here.
        var template = Resources.ReadFile(path, _issues, ObjectTemplate.Read);
        if (template is not null)
        {
            CheckNestedTemplates(template.Root, path + Resources.FileExtension);
            ReferenceValidator.Check(template, _issues);
        }
    }

    private void CheckNestedTemplates(ObjectDefinition definition, string file)
    {
        // A definition can be an instance of another template. CheckTemplate opens that one, while
        // a missing file is blamed on this definition by its display name.
        if (definition.TemplatePath is { } nested)
        {
            CheckTemplate(nested, file, definition.DisplayName);
        }

        // The exact type is compared, so a component type derived from Animator would not match.
        // An Animator with no controller path is passed over; the check concerns paths that are
        // named but lead to no file.
        foreach (var component in definition.Components.Where(c => c.Type == typeof(Animator)))
        {
            var controller = component.RawField(nameof(Animator.ControllerPath))?.AsString ?? string.Empty;
            if (controller.Length > 0 && !Resources.Exists(controller))
            {
                Report(file, $"{definition.DisplayName}: {nameof(Animator)}.{nameof(Animator.ControllerPath)}", $"no animator controller at {controller}{Resources.FileExtension}");
            }
        }

        // Overrides can hang extra children under parts of a nested template. Those children are
        // written in this file and not in the nested one, so they are walked here together with
        // the direct children and under the same file name.
        foreach (var child in definition.Children.Concat(definition.Overrides.SelectMany(change => change.Children)))
        {
            CheckNestedTemplates(child, file);
        }
    }

    private void CheckScenes()
    {
        // The method has two halves: this loop checks the records of the scene table against the
        // files, and the second loop checks the files themselves.
        foreach (var (member, record) in File(ReferencesNames.ScenesData).Fields)
        {
            CheckKeys("ScenesData.json", member, record, SceneData.Fields.Keys);
            var name = record.GetString(ReferenceDataConstants.SceneNameKey);
            var type = record.GetString(ReferenceDataConstants.SceneTypeKey);
            if (name.Length == 0)
            {
                Report("ScenesData.json", $"{member}.scene_name", "missing");
            }
            else if (!Resources.Exists(Resources.ScenePath(name)))
            {
                Report("ScenesData.json", $"{member}.scene_name", $"no scene file {Resources.ScenePath(name)}{Resources.FileExtension}");
            }

            CheckText("ScenesData.json", $"{member}.scene_type", type, SceneData.SceneTypeTexts);
        }

        // Goes by the files on disk and not by the table, so a scene that no record names is
        // validated as well.
        foreach (var file in FilesUnder(Resources.ScenesFolder))
        {
            var scene = Resources.ReadFile(file, _issues, SceneDefinition.Read);
            if (scene is null)
            {
                continue;
            }

            foreach (var root in scene.Roots)
            {
                CheckNestedTemplates(root, file + Resources.FileExtension);
            }

            ReferenceValidator.Check(scene, _issues);
            // The absolute path is for reading and the relative one is for the reports. Read can
            // give null, in which case there are no surfaces to check.
            SceneSurfaces.Read(ScenePath(file), file + Resources.FileExtension)?.Check(_issues);
        }
    }

    /// <summary>Bakes the placement grids of every scene's surfaces from their quads; gives the files it rewrote.</summary>
    public List<string> BakeSurfaces()
    {
        var rewritten = new List<string>();
        // The file names are listed from disk before the first scene is written, so rewriting
        // scenes inside the loop does not disturb the walk.
        foreach (var file in FilesUnder(Resources.ScenesFolder))
        {
            // A scene is returned when Bake answers true, that is, when it rewrote the file.
            // Faults met while baking go to the shared issue list and are not part of the returned
            // names.
            if (SceneSurfaces.Read(ScenePath(file), file + Resources.FileExtension) is { } surfaces && surfaces.Bake(ScenePath(file), _issues))
            {
                rewritten.Add(file + Resources.FileExtension);
            }
        }

        return rewritten;
    }

    private void CheckLevelTemplates()
    {
        // Level templates refer to a scene by its scene_name value and not by the member name of
        // its record, so the set is built from those values.
        var scenes = Names(File(ReferencesNames.ScenesData), ReferenceDataConstants.SceneNameKey);
        foreach (var (member, record) in File(ReferencesNames.LevelTemplatesData).Fields)
        {
            CheckKeys("LevelTemplatesData.json", member, record, LevelTemplate.Fields.Keys);
            CheckBlocks("LevelTemplatesData.json", member, record);
            Resolve("LevelTemplatesData.json", $"{member}.scene", record.GetString(ReferenceDataConstants.LevelSceneKey), scenes, "ScenesData.json");
            // A level template may do without a house or a shop; the two calls do nothing when the
            // block is absent.
            CheckBlockKey(record, member, "house_location_level_properties", "house_template_name", ReferencesNames.HouseData);
            CheckBlockKey(record, member, "shop_location_level_properties", "shop_template_name", ReferencesNames.ShopsData);
        }
    }

    private void CheckBlockKey(JsonNode record, string member, string block, string key, ReferencesNames table)
    {
        if (record.HasValue(block))
        {
            // The name inside the block is compared with the member names of the target table.
            // Once the block is there the name is required, since Resolve also reports an empty
            // one.
            var names = File(table).Fields.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);
            Resolve("LevelTemplatesData.json", $"{member}.{block}.{key}", record.GetNode(block).GetString(key), names, ReferencesArchive.Files[table]);
        }
    }

    private void CheckHouses()
    {
        var items = ItemsByName();
        var materials = Keys(ReferenceDataConstants.MaterialsMember);
        // Built once before the loop because it opens scene files. CheckHouses then compares three
        // sources for each house: its record, the reference file the record names, and the scenes
        // that level templates put the house into.
        var scenesByHouse = ScenesByHouse();
        foreach (var (member, record) in File(ReferencesNames.HouseData).Fields)
        {
            CheckKeys("HousesData.json", member, record, HouseTemplate.Fields.Keys);
            var reference = record.GetString(HouseConstants.HouseReferenceFileNameKey);
            var fileName = string.Format(ReferenceDataConstants.HouseReferenceFileName, reference);
            // The file name is composed from the record, so it is looked up in the table directly
            // instead of through File. Null covers both a missing file and one that loading
            // rejected; without it there is nothing to compare the rooms with, so the house is
            // skipped.
            var houseFile = _files.GetValueOrDefault(fileName);
            if (reference.Length == 0 || houseFile is null)
            {
                Report("HousesData.json", $"{member}.{HouseConstants.HouseReferenceFileNameKey}", $"the archive needs {fileName} but {GameDataFolder} has none");
                continue;
            }

            CheckKeys(fileName, string.Empty, houseFile, HouseReferenceFile.Fields.Keys);
            var rooms = houseFile.GetNode(HouseConstants.RoomsKey);
            var doorsAndWindows = record.GetString(HouseConstants.DoorsAndWindowsTemplateKey);
            // A wrong name here does not end the checks of this house, because the rooms do not
            // depend on it. The loop below still runs, and relies on TryGetNode handing out a node
            // that can be walked when the name is not found.
            if (!houseFile.GetNode(HouseConstants.DoorsAndWindowsKey).TryGetNode(doorsAndWindows, out var doorsEntry))
            {
                Report("HousesData.json", $"{member}.{HouseConstants.DoorsAndWindowsTemplateKey}", $"\"{doorsAndWindows}\" is not in {fileName} {HouseConstants.DoorsAndWindowsKey}");
            }

            foreach (var (partId, part) in doorsEntry.Fields)
            {
                var at = $"{HouseConstants.DoorsAndWindowsKey}.{doorsAndWindows}.{partId}";
                CheckKeys(fileName, at, part, HousePartFurnitureTemplate.Fields.Keys);
                Resolve(fileName, $"{at}.{HouseConstants.HousePartItemKey}", part.GetString(HouseConstants.HousePartItemKey), items.Keys.ToHashSet(StringComparer.Ordinal), "Items.json");
            }

            var roomTemplates = record.GetNode(HouseConstants.RoomTemplatesKey);
            foreach (var (roomId, room) in roomTemplates.Fields)
            {
                var at = $"{member}.{HouseConstants.RoomTemplatesKey}.{roomId}";
                CheckKeys("HousesData.json", at, room, RoomTemplate.Fields.Keys);
                foreach (var (key, texts) in new[] { (HouseConstants.RoomTypeKey, EntityTemplatePropertiesTexts.RoomTypes.Texts), (HouseConstants.GarbageTypeKey, HouseConstants.GarbageTypes.Texts) })
                {
                    // Room type and garbage type are optional in a room template; their text is
                    // tested when a value is present.
                    if (room.HasValue(key))
                    {
                        CheckText("HousesData.json", $"{at}.{key}", room.GetString(key), texts);
                    }
                }
                // This covers rooms that the template has and the reference file lacks. Entries in
                // the reference file that match no room are found in CheckSceneRooms, by
                // comparison with the scene.
                if (!rooms.TryGetNode(roomId, out var roomEntry))
                {
                    Report(fileName, $"{HouseConstants.RoomsKey}.{roomId}", "missing: the house template has this room");
                    continue;
                }

                CheckKeys(fileName, $"{HouseConstants.RoomsKey}.{roomId}", roomEntry, HouseReferenceRoom.Fields.Keys);
                CheckRoomEntry(fileName, roomId, roomEntry, room, at, items, materials);
            }

            // A house that no level template uses has no entry here, so the scene comparison is
            // left out for it.
            foreach (var (scene, sceneRooms) in scenesByHouse.GetValueOrDefault(member) ?? [])
            {
                CheckSceneRooms(scene, sceneRooms, member, roomTemplates, rooms, fileName);
            }
        }
    }

    private void CheckRoomEntry(string fileName, string roomId, JsonNode roomEntry, JsonNode roomTemplate, string templateAt, Dictionary<string, JsonNode> items, HashSet<string> materials)
    {
        // First the template's choice: the surface set and furniture set it names must exist in
        // this room's entry. An empty name means no choice and is accepted. The fault belongs to
        // HousesData.json, while the loops further down report against the reference file.
        foreach (var (key, section) in new[] { (HouseConstants.SurfacesTemplateKey, HouseConstants.RoomSurfacesKey), (HouseConstants.FurnitureTemplateKey, HouseConstants.RoomFurnitureKey) })
        {
            var name = roomTemplate.GetString(key);
            if (name.Length > 0 && !roomEntry.GetNode(section).HasValue(name))
            {
                Report("HousesData.json", $"{templateAt}.{key}", $"\"{name}\" is not in {fileName} {HouseConstants.RoomsKey}.{roomId}.{section}");
            }
        }

        // Goes through each surface set in the entry and not just the one the template chose, so a
        // set that is not in use yet is checked too.
        foreach (var (template, surfaces) in roomEntry.GetNode(HouseConstants.RoomSurfacesKey).Fields)
        {
            foreach (var (surfaceName, surface) in surfaces.Fields)
            {
                var at = $"{HouseConstants.RoomsKey}.{roomId}.{HouseConstants.RoomSurfacesKey}.{template}.{surfaceName}.{HouseConstants.SurfaceItemKey}";
                // The location ends with the item key, but unknown fields belong to the surface
                // above it. Cutting at the last dot turns "a.b.item" into "a.b"; dots inside a
                // surface name do no harm because the last one is used.
                CheckKeys(fileName, at[..at.LastIndexOf('.')], surface, RoomSurfaceTemplate.Fields.Keys);
                var itemName = surface.GetString(HouseConstants.SurfaceItemKey);
                // The three tests depend on each other, so a surface gets at most one report from
                // this chain: the item must exist, then be a finish, then show a material that
                // Paths.json knows.
                if (!items.TryGetValue(itemName, out var item))
                {
                    // The lookup has already failed, so an empty set of known names is enough.
                    // Going through Resolve gives the usual wording, with separate messages for an
                    // empty and an unknown name.
                    Resolve(fileName, at, itemName, [], "Items.json");
                }
                else if (!item.TryGetNode(SurfaceChangingProperties.Key, out var finish))
                {
                    Report(fileName, at, $"\"{itemName}\" is no finish: it has no {SurfaceChangingProperties.Key}");
                }
                else if (!materials.Contains(finish.GetString("material_name")))
                {
                    Report(fileName, at, $"the finish \"{itemName}\" shows the material \"{finish.GetString("material_name")}\", which is not in Paths.json materials");
                }
            }
        }

        foreach (var (template, entries) in roomEntry.GetNode(HouseConstants.RoomFurnitureKey).Fields)
        {
            // Furniture sets are arrays, unlike the surface sets, so the entry's index goes into
            // the location to make it findable.
            for (var i = 0; i < entries.Elements.Count; i++)
            {
                var entry = entries.Elements[i];
                var at = $"{HouseConstants.RoomsKey}.{roomId}.{HouseConstants.RoomFurnitureKey}.{template}[{i}]";
                CheckKeys(fileName, at, entry, RoomFurnitureTemplate.Fields.Keys);
                Resolve(fileName, $"{at}.{HouseConstants.FurnitureItemNameKey}", entry.GetString(HouseConstants.FurnitureItemNameKey), items.Keys.ToHashSet(StringComparer.Ordinal), "Items.json");
                CheckText(fileName, $"{at}.{HouseConstants.SurfacePlaceTypeKey}", entry.GetString(HouseConstants.SurfacePlaceTypeKey), AutoPlaceSchemeParser.Texts);
            }
        }
    }

    // What the house controller would log when it fills the house in this scene: rooms without a template or entry, surfaces no entry can reach.
    private void CheckSceneRooms(string scene, Dictionary<string, HashSet<string>> sceneRooms, string house, JsonNode roomTemplates, JsonNode rooms, string fileName)
    {
        // First direction: a room present in the scene needs a room template in the house record.
        // The surface names matter in the second loop.
        foreach (var (roomId, surfaceNames) in sceneRooms)
        {
            if (!roomTemplates.HasValue(roomId))
            {
                Report(scene, roomId, $"the room has no room template in HousesData.json {house}");
            }
        }

        foreach (var (roomId, roomEntry) in rooms.Fields)
        {
            // Second direction: an entry in the reference file needs a room in the scene. One
            // report is made for the whole room, and the continue avoids a further report for each
            // of its surfaces.
            if (!sceneRooms.TryGetValue(roomId, out var surfaceNames))
            {
                Report(fileName, $"{HouseConstants.RoomsKey}.{roomId}", $"no room of {scene} has this id");
                continue;
            }

            foreach (var (template, surfaces) in roomEntry.GetNode(HouseConstants.RoomSurfacesKey).Fields)
            {
                foreach (var (surfaceName, _) in surfaces.Fields)
                {
                    if (!surfaceNames.Contains(surfaceName))
                    {
                        Report(fileName, $"{HouseConstants.RoomsKey}.{roomId}.{HouseConstants.RoomSurfacesKey}.{template}.{surfaceName}", $"the room {roomId} of {scene} has no surface of this name");
                    }
                }
            }
        }
    }

    // Scene files by the house template that a level template puts into them.
    private Dictionary<string, Dictionary<string, Dictionary<string, HashSet<string>>>> ScenesByHouse()
    {
        // The levels of the map are house template, scene file, room id, and the set of surface
        // names in that room. If two level templates put house "h" into scenes S1 and S2, "h"
        // holds two entries; if both use S1, the second overwrites the first and the pair is
        // checked once.
        var result = new Dictionary<string, Dictionary<string, Dictionary<string, HashSet<string>>>>(StringComparer.Ordinal);
        foreach (var (_, level) in File(ReferencesNames.LevelTemplatesData).Fields)
        {
            var house = level.GetNode(HouseConstants.HouseLocationLevelPropertiesKey).GetString(HouseConstants.HouseTemplateNameKey);
            // The path relative to the content root, with its extension, serves both as the key
            // and as the file name in reports.
            var scene = Resources.ScenePath(level.GetString(ReferenceDataConstants.LevelSceneKey)) + Resources.FileExtension;
            if (house.Length > 0 && SceneSurfaces.Read(Path.Combine(_root, scene), scene) is { } surfaces)
            {
                // The assignment inside the conditional stores a new inner dictionary and returns
                // it in one step when the house is met for the first time.
                var scenes = result.TryGetValue(house, out var found) ? found : result[house] = new(StringComparer.Ordinal);
                scenes[scene] = surfaces.Rooms();
            }
        }

        return result;
    }

    private Dictionary<string, JsonNode> ItemsByName()
    {
        var items = new Dictionary<string, JsonNode>(StringComparer.Ordinal);
        // Items.json is nested as group, member, record. The outer level is flattened away,
        // because other files refer to an item by one of its names and not by its group.
        foreach (var item in File(ReferencesNames.Items).Fields.SelectMany(g => g.Value.Fields).Select(i => i.Value))
        {
            foreach (var name in item.GetStringList("names"))
            {
                // An item with names "a" and "b" gets two keys that lead to the same record. When
                // two items share a name the first in file order keeps it, and TryAdd drops the
                // later one without a report here.
                items.TryAdd(name, item);
            }
        }

        return items;
    }

    private void CheckItems()
    {
        // The sets of known names are built once, ahead of the loops, since they stay the same for
        // the whole walk over the items.
        var entities = EntityTemplateNames();
        var prefabs = Keys(ReferenceDataConstants.PrefabsMember);
        var materials = Keys(ReferenceDataConstants.MaterialsMember);
        var sprites = File(ReferencesNames.SpritesData).GetNode("spritesData").Fields.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (group, items) in File(ReferencesNames.Items).Fields)
        {
            foreach (var (member, item) in items.Fields)
            {
                var at = $"{group}.{member}";
                CheckKeys("Items.json", at, item, ItemKeys);
                CheckBlocks("Items.json", at, item);
                // Lookups go through the names list, so an item without one would be missing from
                // ItemsByName and could not be referred to.
                if (item.GetStringList("names").Count == 0)
                {
                    Report("Items.json", $"{at}.names", "an item needs at least one name");
                }

                // Optional references are tested for length first, because Resolve reports an
                // empty name as a fault. The references inside the goods and finish blocks further
                // down have no such test and are therefore required once the block exists.
                if (item.GetString("icon") is { Length: > 0 } icon)
                {
                    Resolve("Items.json", $"{at}.icon", icon, sprites, "SpritesData.json");
                }

                if (item.GetString("linked_entity_template_name") is { Length: > 0 } entity)
                {
                    Resolve("Items.json", $"{at}.linked_entity_template_name", entity, entities, "EntitiesData.json");
                }

                if (item.HasValue("category"))
                {
                    CheckText("Items.json", $"{at}.category", item.GetString("category"), ItemTexts.CategoryTexts);
                }

                foreach (var tag in item.GetStringList("tags"))
                {
                    CheckText("Items.json", $"{at}.tags", tag, ItemTexts.TagTexts);
                }

                if (item.HasValue(EquipProperties.Key))
                {
                    CheckText("Items.json", $"{at}.{EquipProperties.Key}.item_category", item.GetNode(EquipProperties.Key).GetString("item_category"), ItemTexts.EquipCategoryTexts);
                }

                if (item.HasValue(GoodsProperties.Key))
                {
                    var goods = item.GetNode(GoodsProperties.Key);
                    CheckText("Items.json", $"{at}.{GoodsProperties.Key}.container_type", goods.GetString("container_type"), GoodsContainerTypeTexts.Texts);
                    Resolve("Items.json", $"{at}.{GoodsProperties.Key}.item_view_prefab", goods.GetString("item_view_prefab"), prefabs, "Paths.json prefabs");
                    if (goods.GetNode("base_price_range").GetFloat("min") <= 0f)
                    {
                        Report("Items.json", $"{at}.{GoodsProperties.Key}.base_price_range.min", "must be above 0: a supplier cost of 0 breaks the customers' price opinion");
                    }
                }

                if (item.HasValue(SurfaceChangingProperties.Key))
                {
                    var mask = item.GetNode(SurfaceChangingProperties.Key).GetInt("supported_surface_types");
                    // The value is a sum of surface bits. 6 is 2 + 4 and passes, since 6 & ~254 is
                    // 0. 3 contains the bit 1, which is outside the mask, so 3 & ~254 gives 1 and
                    // it is reported, as 256 would be. Zero names no surface and is refused along
                    // with negative numbers.
                    if (mask <= 0 || (mask & ~SurfaceMask) != 0)
                    {
                        Report("Items.json", $"{at}.{SurfaceChangingProperties.Key}.supported_surface_types", $"{mask} is no mask of surface kinds (2 to 128)");
                    }
                }

                // Both blocks keep their material under the same field name, so one loop serves
                // the two.
                foreach (var block in new[] { BaseboardProperties.Key, SurfaceChangingProperties.Key })
                {
                    if (item.HasValue(block))
                    {
                        Resolve("Items.json", $"{at}.{block}.material_name", item.GetNode(block).GetString("material_name"), materials, "Paths.json materials");
                    }
                }
            }
        }
    }

    // The blocks and records the shop reads know their own fields; every licence good must be a goods item.
    private void CheckShops()
    {
        const string file = "ShopsData.json";
        // Holds just the names of items that have a goods block, so a licence that unlocks an
        // existing item of another kind is reported like an unknown one.
        var goods = ItemsByName().Where(i => i.Value.HasValue(GoodsProperties.Key)).Select(i => i.Key).ToHashSet(StringComparer.Ordinal);
        foreach (var (member, shop) in File(ReferencesNames.ShopsData).Fields)
        {
            CheckKeys(file, member, shop, ShopTemplate.Fields.Keys);

            var experience = shop.GetNode(ShopManagementConstants.ShopExperienceKey);
            var at = $"{member}.{ShopManagementConstants.ShopExperienceKey}";
            CheckKeys(file, at, experience, ShopExperienceTemplate.Fields.Keys);
            var requirements = experience.GetIntList(ShopManagementConstants.ExperienceRequirementPerLevelKey);
            // The list is judged as a whole: [100, 0, 300] gives one report without saying which
            // level is wrong.
            if (requirements.Count == 0 || requirements.Any(r => r <= 0))
            {
                Report(file, $"{at}.{ShopManagementConstants.ExperienceRequirementPerLevelKey}", "needs at least one level, each needing more than 0 experience");
            }

            var licenses = shop.GetNode(ShopManagementConstants.ShopLicensesKey).GetNodeList(ShopManagementConstants.ItemsKey);
            // An absent licence block, an absent list and an empty list all arrive here as a count
            // of zero and share one report.
            if (licenses.Count == 0)
            {
                Report(file, $"{member}.{ShopManagementConstants.ShopLicensesKey}.{ShopManagementConstants.ItemsKey}", "needs at least one licence");
            }

            for (var i = 0; i < licenses.Count; i++)
            {
                var licenseAt = $"{member}.{ShopManagementConstants.ShopLicensesKey}.{ShopManagementConstants.ItemsKey}[{i}]";
                CheckKeys(file, licenseAt, licenses[i], ShopGoodsLicenseTemplate.Fields.Keys);
                foreach (var item in licenses[i].GetStringList(ShopManagementConstants.LicenseUnlockedItemsKey))
                {
                    Resolve(file, $"{licenseAt}.{ShopManagementConstants.LicenseUnlockedItemsKey}", item, goods, "the goods of Items.json");
                }
            }

            CheckCustomers(file, member, shop.GetNode(ShopManagementConstants.ShopCustomersKey));
            CheckExpansions(file, $"{member}.{ShopManagementConstants.ShopExpansionsKey}", shop.GetNode(ShopManagementConstants.ShopExpansionsKey));
            // Invoices and staff may be empty, unlike licences and customers; their records are
            // tested for unknown fields and nothing else.
            CheckRecords(file, $"{member}.{ShopManagementConstants.ShopInvoicesKey}.{ShopManagementConstants.ItemsKey}",
                shop.GetNode(ShopManagementConstants.ShopInvoicesKey).GetNodeList(ShopManagementConstants.ItemsKey), PlayerShopInvoiceTemplate.Fields.Keys);
            CheckRecords(file, $"{member}.{ShopManagementConstants.ShopStaffKey}.{ShopManagementConstants.ItemsKey}",
                shop.GetNode(ShopManagementConstants.ShopStaffKey).GetNodeList(ShopManagementConstants.ItemsKey), ShopStaffTemplate.Fields.Keys);
        }
    }

    private void CheckRecords(string file, string at, List<JsonNode> records, IReadOnlyCollection<string> known)
    {
        for (var i = 0; i < records.Count; i++)
        {
            // The index in the location is zero-based: an unknown field "x" in the second record
            // of "shop.items" is reported at "shop.items[1].x".
            CheckKeys(file, $"{at}[{i}]", records[i], known);
        }
    }

    private void CheckExpansions(string file, string at, JsonNode block)
    {
        CheckKeys(file, at, block, ShopExpansionTemplates.Fields.Keys);
        // Shop and storage rooms share one record type while signboards have their own, so each
        // list is paired with the fields it may contain.
        foreach (var (list, known) in new[]
        {
            (ShopExpansionConstants.ShopRoomExpansionsKey, ShopRoomExpansionTemplate.Fields.Keys),
            (ShopExpansionConstants.StorageRoomExpansionsKey, ShopRoomExpansionTemplate.Fields.Keys),
            (ShopExpansionConstants.SignboardExpansionsKey, ShopSignboardExpansionTemplate.Fields.Keys),
        })
        {
            var expansions = block.GetNodeList(list);
            CheckRecords(file, $"{at}.{list}", expansions, known);
            for (var i = 0; i < expansions.Count; i++)
            {
                // Window upgrades are lists nested inside an expansion record. The lookup is done
                // for the three kinds alike; a record without the list yields no records to check.
                CheckRecords(file, $"{at}.{list}[{i}].{ShopExpansionConstants.FrontWindowsUpgradeTemplatesKey}",
                    expansions[i].GetNodeList(ShopExpansionConstants.FrontWindowsUpgradeTemplatesKey), FrontWindowUpgradeTemplate.Fields.Keys);
            }
        }
    }

    // Quest records know their fields; a branch is found by the id it saves, so that must be its member
    // name; every task has a kind, a target and, for the kinds that name something, a thing that exists.
    private void CheckQuests()
    {
        var file = ReferencesArchive.Files[ReferencesNames.QuestsData];
        var branches = File(ReferencesNames.QuestsData);
        // Next branches are resolved against member names, and the test below makes each id equal
        // its member name. Together the two rules make a branch that is named as next findable by
        // its saved id.
        var branchIds = branches.Fields.Select(b => b.Key).ToHashSet(StringComparer.Ordinal);
        var items = ItemsByName().Keys.ToHashSet(StringComparer.Ordinal);
        // Licence ids are pooled over the shops, so a quest may ask for a licence from whichever
        // shop offers it.
        var licenses = File(ReferencesNames.ShopsData).Fields
            .SelectMany(s => s.Value.GetNode(ShopManagementConstants.ShopLicensesKey).GetNodeList(ShopManagementConstants.ItemsKey))
            .Select(l => l.GetString(ShopManagementConstants.LicenseIdKey))
            .ToHashSet(StringComparer.Ordinal);
        foreach (var (member, branch) in branches.Fields)
        {
            CheckKeys(file, member, branch, PlayerQuestBranchDefinition.Fields.Keys);
            if (branch.GetString(PlayerQuestConstants.IdKey) != member)
            {
                Report(file, $"{member}.{PlayerQuestConstants.IdKey}", "must equal the branch's member name");
            }

            // A branch without successors passes: the loop has nothing to resolve and the chain
            // simply ends there.
            foreach (var next in branch.GetStringList(PlayerQuestConstants.NextBranchesKey))
            {
                Resolve(file, $"{member}.{PlayerQuestConstants.NextBranchesKey}", next, branchIds, file);
            }

            var quests = branch.GetNodeList(PlayerQuestConstants.QuestsKey);
            for (var q = 0; q < quests.Count; q++)
            {
                var questAt = $"{member}.{PlayerQuestConstants.QuestsKey}[{q}]";
                CheckKeys(file, questAt, quests[q], PlayerQuestDefinition.Fields.Keys);
                var tasks = quests[q].GetNodeList(PlayerQuestConstants.TasksKey);
                for (var t = 0; t < tasks.Count; t++)
                {
                    CheckQuestTask(file, $"{questAt}.{PlayerQuestConstants.TasksKey}[{t}]", tasks[t], items, licenses);
                }
            }
        }
    }

    private void CheckQuestTask(string file, string at, JsonNode task, HashSet<string> items, HashSet<string> licenses)
    {
        CheckKeys(file, at, task, PlayerQuestTaskDefinition.Fields.Keys);
        var typeText = task.GetString(PlayerQuestConstants.TypeKey);
        // A kind is usable when it has a text and the task factory can build it. A kind known to
        // the enum but not to the factory is therefore reported, and the message lists the kinds
        // that can be used.
        var usable = PlayerQuestTaskTypeConverter.AllTexts.Where(text => PlayerQuestTaskFactory.HasKind(PlayerQuestTaskTypeConverter.Parse(text))).ToList();
        if (!usable.Contains(typeText))
        {
            Report(file, $"{at}.{PlayerQuestConstants.TypeKey}", $"\"{typeText}\" is no task kind: it is none of {string.Join(", ", usable)}");
            // Without a valid kind the meaning of the item name is unknown, and the switch below
            // would have to parse a text that was just rejected.
            return;
        }

        // Read as a float, so a fraction such as 0.5 fails as well as 0. The method goes on
        // afterwards, because the item name can be judged independently of the amount.
        if (task.GetFloat(PlayerQuestConstants.ItemAmountKey) < 1f)
        {
            Report(file, $"{at}.{PlayerQuestConstants.ItemAmountKey}", "the target must be at least 1");
        }

        var itemAt = $"{at}.{PlayerQuestConstants.ItemNameKey}";
        var itemName = task.GetString(PlayerQuestConstants.ItemNameKey);
        // The same field means a different thing for each kind: an item, a licence id, a bill type
        // or a staff post. Kinds without a case are not tested for it here.
        switch (PlayerQuestTaskTypeConverter.Parse(typeText))
        {
            case PlayerQuestTaskType.PurchaseShelves:
                Resolve(file, itemAt, itemName, items, "Items.json");
                break;
            case PlayerQuestTaskType.PurchaseLicense:
                Resolve(file, itemAt, itemName, licenses, "the licences of ShopsData.json");
                break;
            case PlayerQuestTaskType.PayBills:
                CheckText(file, itemAt, itemName, [ShopInvoiceConstants.RentTypeText, ShopInvoiceConstants.EnergyTypeText]);
                break;
            case PlayerQuestTaskType.HireStaff:
                CheckText(file, itemAt, itemName, [ShopStaffConstants.CashierPostText, ShopStaffConstants.StorekeeperPostText]);
                break;
        }
    }

    // Every shop level needs customers: a day with none would earn nothing.
    private void CheckCustomers(string file, string member, JsonNode block)
    {
        var at = $"{member}.{ShopManagementConstants.ShopCustomersKey}.{CustomersConstants.CustomersTemplatesKey}";
        var templates = block.GetNodeList(CustomersConstants.CustomersTemplatesKey);
        if (templates.Count == 0)
        {
            Report(file, at, "needs at least one day's customers");
        }

        for (var i = 0; i < templates.Count; i++)
        {
            CheckKeys(file, $"{at}[{i}]", templates[i], ShopCustomersTemplate.Fields.Keys);
            // The explicit default of 0 makes a record without this field fail the same test as
            // one with too small a value.
            if (templates[i].GetInt(CustomersConstants.MaxCustomersKey, 0) < 1)
            {
                Report(file, $"{at}[{i}].{CustomersConstants.MaxCustomersKey}", "must be at least 1");
            }
        }
    }

    private void CheckEntities()
    {
        var prefabs = Keys(ReferenceDataConstants.PrefabsMember);
        var items = File(ReferencesNames.Items).Fields.SelectMany(g => g.Value.Fields).SelectMany(i => i.Value.GetStringList("names")).ToHashSet(StringComparer.Ordinal);
        // Collects the goods named by placer templates during the walk, so that the last loop can
        // find goods that no placer carries. It can be read just after the whole entity file has
        // been walked.
        var placed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (group, templates) in File(ReferencesNames.EntitiesData).Fields)
        {
            foreach (var (name, template) in templates.Fields)
            {
                // Either reference may be left out; one that is given must be a prefab key of
                // Paths.json.
                foreach (var key in new[] { "prefab", "template_prefab" })
                {
                    if (template.GetString(key) is { Length: > 0 } prefab)
                    {
                        Resolve("EntitiesData.json", $"{group}.{name}.{key}", prefab, prefabs, "Paths.json prefabs");
                    }
                }

                var placer = template.GetNode("properties").GetNode("goods_placer_properties");
                // Entity templates without placer properties drop out here: the chained GetNode
                // calls lead to a node that lacks the value.
                if (placer.HasValue("goods_item_name"))
                {
                    Resolve("EntitiesData.json", $"{group}.{name}.properties.goods_placer_properties.goods_item_name", placer.GetString("goods_item_name"), items, "Items.json");
                    placed.Add(placer.GetString("goods_item_name"));
                    CheckPlacerSpots($"{group}.{name}", template.GetString("prefab"), placer.GetInt("max_goods_items_amount"));
                }
            }
        }

        foreach (var (name, _) in File(ReferencesNames.Items).GetNode("goods").Fields)
        {
            // The member name in the goods group is compared with the names the placers use, and
            // the record's own names list plays no part. A goods member must therefore be called
            // exactly what its placer calls it.
            if (!placed.Contains(name))
            {
                Report("Items.json", $"goods.{name}", "no goods placer template carries it, so it can never stand on a shelf");
            }
        }
    }

    /// <summary>A placer shows a unit model per unit, each on its own spot: its view needs a spot for every unit it can hold.</summary>
    private void CheckPlacerSpots(string location, string prefab, int capacity)
    {
        // Needs a prefab key that leads to an existing file; otherwise there are no spots to
        // count. An unknown key is reported by CheckEntities and a missing file by CheckPaths, so
        // this returns without another report.
        if (File(ReferencesNames.Paths).GetNode(ReferenceDataConstants.PrefabsMember).GetString(prefab) is not { Length: > 0 } path
            || !System.IO.File.Exists(Path.Combine(_root, path + Resources.FileExtension)))
        {
            return;
        }

        var parsed = JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(_root, path + Resources.FileExtension)));
        // Counts the spots in the raw JSON, summed over the view components found. With a capacity
        // of 12 and two components of 4 spots, 8 is below 12 and is reported; 12 spots would pass,
        // as more would. A file that does not parse counts as 0 spots.
        var spots = parsed.Succeeded ? TemplateObject.FieldsOf(parsed.Node, "GoodsPlacerViewComponent").Sum(f => f.GetNode("_goodsItemSpots").Count) : 0;
        if (spots < capacity)
        {
            Report("EntitiesData.json", $"{location}.properties.goods_placer_properties.max_goods_items_amount", $"{capacity} units but {path} has {spots} unit spots");
        }
    }

    // The rooms create their wear by template name when a house is first filled.
    private void CheckHouseWear()
    {
        var entities = EntityTemplateNames();
        foreach (var name in HouseConstants.WearTemplateNames)
        {
            if (!entities.Contains(name))
            {
                Report("EntitiesData.json", name, "missing: the rooms spawn it when a house is first filled");
            }
        }
    }

    private void CheckSprites()
    {
        var prefabs = Keys(ReferenceDataConstants.PrefabsMember);
        // An atlas is named by its prefab key, so it is looked up in the prefab section of
        // Paths.json and not among the sprites.
        foreach (var atlas in File(ReferencesNames.SpritesData).GetNode("atlases_data").GetStringList("atlases"))
        {
            Resolve("SpritesData.json", "atlases_data.atlases", atlas, prefabs, "Paths.json prefabs");
        }
    }

    private void CheckRequiredMembers()
    {
        // This method covers names that the game's code holds as constants or literals. No data
        // file refers to them, so the cross-checks between files would not notice that one is
        // gone.
        Require(ReferencesNames.ScenesData, ReferenceDataConstants.LoadingSceneName);
        Require(ReferencesNames.LevelTemplatesData, ReferenceDataConstants.StartLevelTemplateName);
        foreach (var shop in PlayerPropertyConstants.ShopLevelTemplateNames)
        {
            // Goes one step deeper than Require: the level template must exist and also carry the
            // realty block. When the template itself is absent the same report covers it.
            if (!File(ReferencesNames.LevelTemplatesData).GetNode(shop).HasValue(RealtyLocationLevelProperties.Key))
            {
                Report("LevelTemplatesData.json", $"{shop}.{RealtyLocationLevelProperties.Key}", "missing: the player's property steps through this shop");
            }
        }

        Require(ReferencesNames.GameSettingsPresets, "android_default");
        Require(ReferencesNames.MoneyShop, "slots");
        Require(ReferencesNames.MoneyShop, "one_time_offers");
        var entities = EntityTemplateNames();
        foreach (var name in new[] { PlayerConstants.PlayerTemplateName, TutorialConstants.TutorialShopSignTemplateName })
        {
            if (!entities.Contains(name))
            {
                Report("EntitiesData.json", name, "missing: the game spawns this entity template by name");
            }
        }

        var prefabs = Keys(ReferenceDataConstants.PrefabsMember);
        foreach (var name in new[]
        {
            TutorialConstants.PathfinderTemplate, TutorialConstants.TutorialArrowTemplate, ManagementPanelConstants.UpgradeDialogName,
            ShopSignboardConstants.PanelName, AdvertisingBannerConstants.PanelName, SignEditorConstants.ColorButtonTemplateName,
        })
        {
            if (!prefabs.Contains(name))
            {
                Report("Paths.json", $"{ReferenceDataConstants.PrefabsMember}.{name}", "missing: the game instantiates this template by name");
            }
        }
    }

    // The fields a preset may set are the ones the settings declare: a default model holds every one of them.
    private void CheckSettingsPresets()
    {
        // The allowed keys are taken from a settings model built on an empty object, so a setting
        // added to the model becomes valid in presets without a change here.
        var declared = new GameSettingsModel(JsonNode.CreateObject()).Root;
        var file = ReferencesArchive.Files[ReferencesNames.GameSettingsPresets];
        foreach (var (presetName, preset) in File(ReferencesNames.GameSettingsPresets).Fields)
        {
            CheckKeys(file, presetName, preset, [.. declared.Fields.Select(f => f.Key)]);
            foreach (var (sectionKey, section) in preset.Fields)
            {
                // Goes down one level, and just where both the preset and the model have an
                // object. Other settings are matched by key alone; the type of their value is not
                // compared.
                if (section.IsObject && declared.GetField(sectionKey) is { IsObject: true } fields)
                {
                    CheckKeys(file, $"{presetName}.{sectionKey}", section, [.. fields.Fields.Select(f => f.Key)]);
                }
            }
        }
    }

    private void Require(ReferencesNames file, string member)
    {
        var json = File(file);
        // A file that did not load has been reported already, so the null test keeps its required
        // members from being reported one by one on top.
        if (!json.IsNull && !json.HasValue(member))
        {
            Report(ReferencesArchive.Files[file], member, "missing: the game needs it");
        }
    }

    // Templates that nothing names yet are still content the game may instantiate by path.
    private void CheckAllTemplateFiles()
    {
        foreach (var path in FilesUnder("Templates"))
        {
            // The paths come from the disk, so the branch for a missing template is not expected
            // and the location is left empty. Templates visited earlier return at once.
            CheckTemplate(path, path + Resources.FileExtension, string.Empty);
        }
    }

    private void CheckAnimatorControllers()
    {
        foreach (var path in FilesUnder(AnimationContentKeys.Folder))
        {
            // The reading is the check: faults go to the issue list and the controller itself is
            // not needed.
            Resources.ReadFile(path, _issues, AnimatorController.Read);
        }
    }

    private IEnumerable<(string File, JsonNode Root)> TemplatesAndScenes()
    {
        foreach (var path in FilesUnder("Templates").Concat(FilesUnder("Scenes")))
        {
            var file = path + Resources.FileExtension;
            var parsed = JsonNode.Parse(System.IO.File.ReadAllText(Path.Combine(_root, file)));
            // Files that do not parse are left out without a word because CheckScenes and
            // CheckAllTemplateFiles have read the same files and recorded their faults by the time
            // Run enumerates this.
            if (parsed.Succeeded)
            {
                yield return (file, parsed.Node);
            }
        }
    }

    private string ScenePath(string file) => Path.Combine(_root, file + Resources.FileExtension);

    /// <summary>
    /// Gives content paths in the form the data files use: relative to the root, with forward
    /// slashes and without extension. A file Ui/Panel under Templates becomes "Templates/Ui/Panel".
    /// The visited set compares paths as plain text, so this form has to match the one in
    /// Paths.json or a template would be checked twice. Callers add the extension back for reports
    /// and file access.
    /// </summary>
    private IEnumerable<string> FilesUnder(string folder)
    {
        var directory = Path.Combine(_root, folder);
        if (!Directory.Exists(directory))
        {
            return [];
        }

        return Directory.GetFiles(directory, "*" + Resources.FileExtension, SearchOption.AllDirectories)
            .Select(f => Path.ChangeExtension(Path.GetRelativePath(_root, f), null).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// A missing section gives an empty set, and then each reference into that section is reported
    /// as unknown.
    /// </summary>
    private HashSet<string> Keys(string pathsMember) =>
        File(ReferencesNames.Paths).GetNode(pathsMember).Fields.Select(f => f.Key).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// Drops the group, so the same template name in two groups counts once and a reference need
    /// not say which group it means.
    /// </summary>
    private HashSet<string> EntityTemplateNames() =>
        File(ReferencesNames.EntitiesData).Fields.SelectMany(g => g.Value.Fields).Select(t => t.Key).ToHashSet(StringComparer.Ordinal);

    /// <summary>
    /// A record without the field may put an empty string into the set. That cannot excuse an empty
    /// reference, because Resolve refuses empty keys before it looks at the set.
    /// </summary>
    private static HashSet<string> Names(JsonNode file, string nameKey) =>
        file.Fields.Select(f => f.Value.GetString(nameKey)).ToHashSet(StringComparer.Ordinal);

    private void Resolve(string file, string location, string key, HashSet<string> known, string where)
    {
        // An empty key is a fault of its own with a separate message. A caller with an optional
        // field has to test for presence before calling.
        if (key.Length == 0)
        {
            Report(file, location, $"empty: it must name an entry of {where}");
        }
        else if (!known.Contains(key))
        {
            Report(file, location, $"\"{key}\" is not in {where}");
        }
    }

    private void CheckText(string file, string location, string text, IReadOnlyCollection<string> known)
    {
        // An absent field reads as a text that is not in the list and is reported, so callers
        // guard optional fields with HasValue.
        if (!known.Contains(text))
        {
            Report(file, location, $"\"{text}\" is none of {string.Join(", ", known)}");
        }
    }

    private void CheckKeys(string file, string location, JsonNode record, IReadOnlyCollection<string> known)
    {
        // Works in one direction and one level deep: it reports keys that are not known, but not
        // known keys that are absent, and it does not look inside the values. This catches
        // misspelt fields, which a reader would otherwise pass over.
        foreach (var (key, _) in record.Fields)
        {
            if (!known.Contains(key))
            {
                // At the top of a file there is no location, so the key stands alone; deeper down,
                // location "a.b" and key "c" give "a.b.c".
                Report(file, location.Length == 0 ? key : $"{location}.{key}", "unknown field");
            }
        }
    }

    private void CheckBlocks(string file, string location, JsonNode record)
    {
        foreach (var (key, block) in record.Fields)
        {
            // Keys that are not blocks are skipped, since the caller has already compared the
            // record's own keys. A block set to null counts as absent.
            if (BlockKeys.TryGetValue(key, out var known) && !block.IsNull)
            {
                CheckKeys(file, $"{location}.{key}", block, known);
            }
        }
    }

    private void Report(string file, string location, string message) => _issues.Add(new ResourceIssue(file, location, message));
}
