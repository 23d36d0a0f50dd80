using System.Numerics;
using CoreScripts.DataManagement;
using Engine.Core;
using Engine.Resources;
using Engine.Ui;

namespace CoreScripts.DisplayManagement;

/// <summary>
/// Turns the clipping scroll view it sits on (or under) into a virtualised grid: only enough row views to
/// fill the viewport plus two lines exist, and they are moved around a ring as the content scrolls, each
/// filled by the adapter with the item that now falls on it. Two end markers span the whole content so
/// the scroll view scrolls as far as every item would reach.
/// </summary>
public sealed class EndlessScrollListWrapper : Component
{
    /// <summary>The layer of the interface, which the markers and the background join.</summary>
    public const int UiLayer = 5;

    /// <summary>Thickness of the end markers along the scroll axis.</summary>
    public const int BoundThickness = 2;

    [DataField]
    private ScrollDirection _direction = ScrollDirection.Vertical;

    [DataField]
    private ContentOrigin _origin = ContentOrigin.Start;

    [DataField]
    private int _maxPerLine = 1;

    [DataField]
    private float _cellWidth = 100f;

    [DataField]
    private float _cellHeight = 100f;

    private readonly List<Action> _scrolledHandlers = [];
    private UiScrollView? _scrollView;
    private UiPanel? _panel;
    private EndlessScrollListAdapter? _adapter;
    private Transform? _topBound;
    private Transform? _bottomBound;
    private Transform[] _pool = [];
    private int _itemCount = -1;
    private int _firstLine = -1;
    private int _poolLines;
    private int _maxFirstLine;
    private float _startX;
    private float _startY;
    private float _contentOffset;
    private float _viewWidth;
    private float _viewHeight;
    private Vector3 _initialPanelPosition;
    private int _ringStart;
    private bool _settingContentLength;

    public int FirstLine => _firstLine;

    public int PoolLines => _poolLines;

    public int MaxFirstLine => _maxFirstLine;

    public float ContentOffset => _contentOffset;

    public IReadOnlyList<Transform> Pool => _pool;

    public UiScrollView? ScrollView => _scrollView;

    /// <summary>How far the list is scrolled from its start along its axis, in the panel's units; not clamped.</summary>
    public float ScrollPosition => _panel is null
        ? 0f
        : _direction == ScrollDirection.Vertical
            ? _contentOffset - _panel.ClipOffset.Y
            : _contentOffset + _panel.ClipOffset.X;

    private float CellLength => _direction == ScrollDirection.Vertical ? _cellHeight : _cellWidth;

    private float ViewLength => _direction == ScrollDirection.Vertical ? _viewHeight : _viewWidth;

    private int PoolSize => _pool.Length;

    /// <summary>Finds the scroll view, sizes the ring to the viewport and lays out the empty content.</summary>
    public void Init()
    {
        _scrollView = GetComponentInParent<UiScrollView>(includeInactive: true);
        if (_scrollView is null)
        {
            Log.Error(UiDisplayConstants.NoListScrollViewMessage, GameObject.Name);
            return;
        }

        var panel = _scrollView.Panel;
        if (_panel is not null)
        {
            _panel.ClipMoved -= OnClipMoved;
        }

        _panel = panel;
        var viewSize = panel.ViewSize;
        _viewHeight = viewSize.Y;
        _viewWidth = viewSize.X;
        _initialPanelPosition = panel.Transform.LocalPosition;
        _ringStart = 0;
        _pool = [];
        _itemCount = -1;

        // A list without a usable cell size keeps only the two spare lines rather than an endless ring.
        var visibleLines = CellLength > 0f ? (int)MathF.Round(ViewLength / CellLength, MidpointRounding.ToEven) : 0;
        _poolLines = visibleLines + 2;

        CreateBounds();
        SetContentLength(0f);
        panel.ClipMoved += OnClipMoved;
    }

    /// <summary>Takes the list's adapter, makes the ring of rows and shows the items.</summary>
    public void SetAdapter(EndlessScrollListAdapter adapter)
    {
        ArgumentNullException.ThrowIfNull(adapter);
        // A list whose Init found no scroll view has nowhere to put rows; it stays inert.
        if (_panel is null)
        {
            return;
        }

        _adapter = adapter;
        CreatePool(_poolLines);
        Refresh();
    }

    /// <summary>Shows the adapter's items again; a new item count brings the list back to its start.</summary>
    public void Refresh()
    {
        if (_adapter is null)
        {
            return;
        }

        var count = _adapter.GetItemCount();
        if (count != _itemCount)
        {
            _itemCount = count;
            UpdateContentSize();
        }

        UpdateItems(forced: true);
    }

    /// <summary>Whether the item's line lies before the viewport (−1), after it (1) or in it (0).</summary>
    public int GetItemVisibility(int itemIndex)
    {
        if (_maxPerLine <= 0)
        {
            return 0;
        }

        var line = itemIndex / _maxPerLine;
        var half = ViewLength / 2f;
        var f = (CellLength * (line + 0.5f)) - (half + ScrollPosition);
        if (f > half)
        {
            return 1;
        }

        return f < -half ? -1 : 0;
    }

    public void AddScrolledHandler(Action handler)
    {
        _scrolledHandlers.Remove(handler);
        _scrolledHandlers.Add(handler);
    }

    public void RemoveScrolledHandler(Action handler) => _scrolledHandlers.Remove(handler);

    protected override void OnDestroyed()
    {
        if (_panel is not null)
        {
            _panel.ClipMoved -= OnClipMoved;
        }
    }

    private void CreateBounds()
    {
        var panel = _panel!;
        var clip = panel.ClipRegion;
        var centre = new Vector3(clip.Center.X, clip.Center.Y, 0f);
        var (boundWidth, boundHeight) = _direction == ScrollDirection.Horizontal
            ? (BoundThickness, (int)_viewHeight)
            : ((int)_viewWidth, BoundThickness);

        _topBound = CreateBound(UiDisplayConstants.ListTopBoundName, panel.Transform, boundWidth, boundHeight, centre);
        _bottomBound = CreateBound(UiDisplayConstants.ListBottomBoundName, panel.Transform, boundWidth, boundHeight, centre);

        // Drags that start between rows or below the last one must scroll the list too.
        var background = ResourcePathsManager.CreateEmptyObject(UiDisplayConstants.ListScrollBackgroundName, panel.Transform.Parent);
        background.Layer = UiLayer;
        var widget = background.AddComponent<UiWidget>();
        widget.SetSize((int)clip.Width, (int)clip.Height);
        UiBoxCollider.AddTo(background).FollowsWidget = true;
        UiDragScrollView.AddTo(background, _scrollView!);
        var viewCentre = panel.FinalClipRegion.Center;
        background.Transform.Position = panel.Transform.TransformPoint(new Vector3(viewCentre.X, viewCentre.Y, 0f));
    }

    private static Transform CreateBound(string name, Transform parent, int width, int height, Vector3 position)
    {
        var bound = ResourcePathsManager.CreateEmptyObject(name, parent);
        bound.Layer = UiLayer;
        bound.AddComponent<UiWidget>().SetSize(width, height);
        bound.Transform.LocalPosition = position;
        return bound.Transform;
    }

    private void SetContentLength(float length)
    {
        var panel = _panel!;
        var scrollView = _scrollView!;
        scrollView.InvalidateBounds();
        var clip = panel.ClipRegion;
        var cx = clip.Center.X;
        var cy = clip.Center.Y;
        Vector2 clipOffset;
        Vector3 panelShift;
        if (_direction == ScrollDirection.Vertical)
        {
            var l = Math.Max(_viewHeight, length);
            var d = l / 2f;
            _topBound!.LocalPosition = _topBound.LocalPosition with { Y = cy + d };
            _bottomBound!.LocalPosition = _bottomBound.LocalPosition with { Y = cy - d };
            _startY = cy + d - (_cellHeight / 2f);
            _contentOffset = (l - _viewHeight) / 2f;
            var crossWidth = _origin == ContentOrigin.Center ? _cellWidth * _maxPerLine : _viewWidth;
            _startX = cx + ((_cellWidth - crossWidth) / 2f);
            panelShift = new Vector3(0f, -_contentOffset, 0f);
            clipOffset = new Vector2(0f, _contentOffset);
        }
        else
        {
            var l = Math.Max(_viewWidth, length);
            var d = l / 2f;
            _topBound!.LocalPosition = _topBound.LocalPosition with { X = cx - d };
            _bottomBound!.LocalPosition = _bottomBound.LocalPosition with { X = cx + d };
            _startY = _origin == ContentOrigin.Center
                ? cy - (_cellHeight / 2f)
                : cy + ((_viewHeight - _cellHeight) / 2f);
            _startX = cx - d + (_cellWidth / 2f);
            _contentOffset = (l - _viewWidth) / 2f;
            panelShift = new Vector3(_contentOffset, 0f, 0f);
            clipOffset = new Vector2(-_contentOffset, 0f);
        }

        // The panel and its clip move opposite ways, so the view stays put and shows the content's start.
        var panelTransform = panel.Transform;
        panelTransform.LocalPosition = _initialPanelPosition + Vector3.TransformNormal(panelShift, panelTransform.LocalMatrix);
        _settingContentLength = true;
        try
        {
            panel.ClipOffset = clipOffset;
        }
        finally
        {
            _settingContentLength = false;
        }

        scrollView.DisableSpring();
    }

    private void CreatePool(int lines)
    {
        var panelTransform = _panel!.Transform;
        _pool = new Transform[Math.Max(0, lines * _maxPerLine)];
        for (var slot = 0; slot < _pool.Length; slot++)
        {
            var row = _adapter!.CreateItemView(_scrollView!, panelTransform.GameObject);
            row.SetParent(panelTransform, keepWorldPose: false);
            _adapter.OnItemViewHidden(row);
            _pool[slot] = row;
        }
    }

    private void UpdateContentSize()
    {
        if (_itemCount < 1 || _maxPerLine <= 0)
        {
            HideAll();
            return;
        }

        _maxFirstLine = Math.Max(0, CeilDiv(_itemCount - PoolSize, _maxPerLine));
        SetContentLength(CellLength * CeilDiv(_itemCount, _maxPerLine));
    }

    private int GetFirstLine()
    {
        var line = CellLength > 0f ? (int)MathF.Floor(ScrollPosition / CellLength) : 0;
        return Math.Clamp(line, 0, _maxFirstLine);
    }

    private void UpdateItems(bool forced)
    {
        if (_itemCount <= 0 || PoolSize == 0)
        {
            return;
        }

        // Cells without a size would pile every row on one spot; such a list shows nothing.
        if (_cellWidth <= 0f || _cellHeight <= 0f)
        {
            HideAll();
            return;
        }

        var line = GetFirstLine();
        if (line == _firstLine && !forced)
        {
            return;
        }

        var baseX = _direction == ScrollDirection.Vertical ? _startX : _startX + (_cellWidth * line);
        var baseY = _direction == ScrollDirection.Vertical ? _startY - (_cellHeight * line) : _startY;
        var delta = line - _firstLine;
        _firstLine = line;

        if (forced)
        {
            _ringStart = 0;
            BindLines(baseX, baseY);
        }
        else if (delta == 1)
        {
            _ringStart = (_ringStart + _maxPerLine) % PoolSize;
            BindLine(_poolLines - 1, baseX, baseY);
        }
        else if (delta == -1)
        {
            _ringStart -= _maxPerLine;
            if (_ringStart < 0)
            {
                _ringStart += PoolSize;
            }

            BindLine(0, baseX, baseY);
        }
        else
        {
            _ringStart = (int)(((long)_ringStart + ((long)delta * _maxPerLine)) % PoolSize);
            if (_ringStart < 0)
            {
                _ringStart += PoolSize;
            }

            BindLines(baseX, baseY);
        }
    }

    private void BindLines(float baseX, float baseY)
    {
        for (var k = 0; k < _poolLines; k++)
        {
            BindLine(k, baseX, baseY);
        }
    }

    private void BindLine(int poolLine, float baseX, float baseY)
    {
        if (_maxPerLine <= 0)
        {
            return;
        }

        var adapter = _adapter!;
        for (var i = 0; i < _maxPerLine; i++)
        {
            var row = _pool[(_ringStart + (poolLine * _maxPerLine) + i) % PoolSize];
            var itemIndex = ((poolLine + _firstLine) * _maxPerLine) + i;
            if (itemIndex < _itemCount)
            {
                row.LocalPosition = _direction == ScrollDirection.Vertical
                    ? new Vector3(baseX + (_cellWidth * i), baseY - (_cellHeight * poolLine), 0f)
                    : new Vector3(baseX + (_cellWidth * poolLine), baseY - (_cellHeight * i), 0f);
                adapter.BindItem(row, itemIndex);
                adapter.OnItemViewShown(row);
            }
            else
            {
                adapter.OnItemViewHidden(row);
            }
        }
    }

    private void HideAll()
    {
        foreach (var row in _pool)
        {
            _adapter?.OnItemViewHidden(row);
        }
    }

    private void OnClipMoved(UiPanel panel)
    {
        if (_adapter is null)
        {
            return;
        }

        // Our own content change is followed by a full rebind, so it need not rebind on the way.
        if (!_settingContentLength)
        {
            UpdateItems(forced: false);
        }

        for (var i = 0; i < _scrolledHandlers.Count; i++)
        {
            _scrolledHandlers[i]();
        }
    }

    private static int CeilDiv(int numerator, int denominator) => (int)Math.Ceiling(numerator / (double)denominator);
}
