/*
 * Times scrolling of a recycled two-column list built without a running game. Setup creates a UI
 * root, instantiates the list from an inline JSON template, gives it a clip region and attaches an
 * adapter that supplies plain row objects. The benchmarks then only move the scroll view, and the
 * list wrapper calls the adapter back to bind rows.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.DisplayManagement;
using Engine.Core;
using Engine.Json;
using Engine.Resources;
using Engine.Ui;

namespace Game.Bench;

/// <summary>
/// A shop catalogue of 2,000 items, two per line, in a view of five lines: scrolling step by step rebinds
/// one line at a time, a fling rebinds the ring, and neither may allocate.
/// </summary>
[MemoryDiagnoser]
public class RecyclingListBenchmarks
{
    private UiScrollView _scrollView = null!;
    private int _step;

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        UiSystem.Reset();
        UiSystem.UpdateScreen(1280, 720);
        var root = new GameObject("UiRoot").AddComponent<UiRoot>();
        // Registers the wrapper's assembly before the template is used, because the JSON refers to
        // that component by its type name.
        ComponentRegistry.RegisterAssembly(typeof(EndlessScrollListWrapper).Assembly);
        var issues = new List<ResourceIssue>();
        var template = ObjectTemplate.Read("bench", JsonNode.Parse("""
            {"name": "Catalogue", "components": [
              {"type": "UiPanel", "fields": {"Clipping": true}},
              {"type": "UiScrollView"},
              {"type": "EndlessScrollListWrapper", "fields": {"_maxPerLine": 2, "_cellWidth": 200, "_cellHeight": 100}}]}
            """).Node, issues)!;
        var list = template.Instantiate(root.Transform);
        // 400 by 500 holds two 200-wide cells across and five 100-high lines.
        list.GetComponent<UiPanel>()!.SetClipRegion(0, 0, 400, 500);
        _scrollView = list.GetComponent<UiScrollView>()!;
        var wrapper = list.GetComponent<EndlessScrollListWrapper>()!;
        wrapper.Init();
        wrapper.SetAdapter(new CatalogueAdapter());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        SceneObjects.DestroyAll();
        UiSystem.Reset();
    }

    /// <summary>Ten small steps down and ten back up: five line changes each way.</summary>
    [Benchmark]
    public void ScrollLineByLine()
    {
        // The sign flips on each call: the first call starts with -1, the second with +1.
        var direction = (++_step % 2 == 0) ? 1f : -1f;
        for (var i = 0; i < 10; i++)
        {
            // Five moves of 50 one way and five back: 250 units, or two and a half lines, each
            // way, summing to zero.
            _scrollView.MoveRelative(new Vector2(0, 50f * direction * (i < 5 ? 1 : -1)));
        }
    }

    /// <summary>A fling far down the catalogue and back.</summary>
    [Benchmark]
    public void FlingAndBack()
    {
        // 2,000 items at two per line make 1,000 lines, 100,000 units high, so 60,000 is 600 lines
        // down and still inside the list.
        _scrollView.MoveRelative(new Vector2(0, 60_000f));
        _scrollView.MoveRelative(new Vector2(0, -60_000f));
    }

    private sealed class CatalogueAdapter : EndlessScrollListAdapter
    {
        /// <summary>
        /// The array's length is also the item count, and binding only increments an element, so
        /// the adapter's binding allocates nothing.
        /// </summary>
        private readonly int[] _shownItems = new int[2000];

        public override int GetItemCount() => _shownItems.Length;

        public override Transform CreateItemView(UiScrollView scrollView, GameObject parent)
        {
            var row = new GameObject("Row");
            row.Transform.SetParent(parent.Transform, keepWorldPose: false);
            row.AddComponent<UiWidget>().SetSize(190, 90);
            return row.Transform;
        }

        public override void OnItemViewShown(Transform row) => row.GameObject.SetActive(true);

        public override void BindItem(Transform row, int itemIndex) => _shownItems[itemIndex]++;

        public override void OnItemViewHidden(Transform row) => row.GameObject.SetActive(false);
    }
}
