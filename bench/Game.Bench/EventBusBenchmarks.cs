/*
 * Times one raise of an event on the bus with 1 or 16 handlers listening. Setup subscribes that
 * many sinks under a single owner object, their handlers add to one shared counter, and cleanup
 * uses the same owner to unsubscribe.
 */
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.GameUtilitiesManagement;

namespace Game.Bench;

/// <summary>Raising is on every hot path (clock minutes, money changes, goods placed); it must not allocate.</summary>
[MemoryDiagnoser]
public class EventBusBenchmarks
{
    private const string EventName = "bench_event";
    private readonly object _owner = new();
    private int _calls;

    [Params(1, 16)]
    public int Handlers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Handlers; i++)
        {
            // A new sink per pass gives each subscription its own delegate target.
            var sink = new Sink(this);
            EventBus.Subscribe(_owner, EventName, sink.On);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EventBus.UnsubscribeAll(_owner);

    [Benchmark]
    public int Raise()
    {
        EventBus.Raise(EventName, _owner);
        return _calls;
    }

    private sealed class Sink(EventBusBenchmarks owner)
    {
        public void On(object? payload) => owner._calls++;
    }
}
