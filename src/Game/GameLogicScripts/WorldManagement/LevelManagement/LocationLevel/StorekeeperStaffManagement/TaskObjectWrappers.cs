namespace GameLogicScripts.WorldManagement.LevelManagement.LocationLevel.StorekeeperStaffManagement;

/// <summary>
/// A planner's candidates, each listed once, with their retry delays. With a comparison set, the list is
/// sorted on a look-up at most once per sort interval, so sorting does not grow with the frame rate.
/// </summary>
public sealed class TaskObjectWrappers<T>
    where T : class
{
    private readonly List<TaskObjectWrapper<T>> _items = [];
    private float _elapsedSinceLastSort;
    private float _sortFrequency;
    private Comparison<TaskObjectWrapper<T>>? _comparison;

    public int Count => _items.Count;

    public void SetSortData(Comparison<TaskObjectWrapper<T>>? comparison, float sortFrequency)
    {
        _comparison = comparison;
        _sortFrequency = sortFrequency;
    }

    public void Add(T? target)
    {
        if (target is null || IndexOf(target) >= 0)
        {
            return;
        }

        _items.Add(new TaskObjectWrapper<T>(target));
    }

    public void Remove(T target)
    {
        var index = IndexOf(target);
        if (index >= 0)
        {
            _items.RemoveAt(index);
        }
    }

    public void ResetItemDelay(T target)
    {
        var index = IndexOf(target);
        if (index >= 0)
        {
            _items[index].Delay = StorekeeperStaffSettings.GoodsContainerRetryDelay;
        }
    }

    public void ManualUpdate(float deltaTime)
    {
        foreach (var item in _items)
        {
            item.Delay = MathF.Max(0f, item.Delay - deltaTime);
        }

        _elapsedSinceLastSort += deltaTime;
    }

    /// <summary>The first candidate in list order that matches; <paramref name="argument"/> spares the match a closure.</summary>
    public TaskObjectWrapper<T>? Find<TArgument>(Func<TaskObjectWrapper<T>, TArgument, bool> match, TArgument argument)
    {
        if (_comparison is not null && _elapsedSinceLastSort > _sortFrequency)
        {
            _elapsedSinceLastSort = 0f;
            _items.Sort(_comparison);
        }

        foreach (var item in _items)
        {
            if (match(item, argument))
            {
                return item;
            }
        }

        return null;
    }

    public TaskObjectWrapper<T> ElementAt(int index) => _items[index];

    private int IndexOf(T target)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i].Target, target))
            {
                return i;
            }
        }

        return -1;
    }
}
