using System.Numerics;
using BenchmarkDotNet.Attributes;
using CoreScripts.DataManagement.GameUtilitiesManagement;
using Engine.Core;

namespace Game.Bench;

/// <summary>
/// Street traffic moves every pedestrian and car one step along its path each frame, and looks up the
/// closest point when it puts one on a path; neither may allocate.
/// </summary>
[MemoryDiagnoser]
public class BezierCurveBenchmarks
{
    private BezierCurve _curve = null!;
    private float _t;

    [GlobalSetup]
    public void Setup()
    {
        SceneObjects.Reset();
        var street = new GameObject("street");
        street.Transform.Position = new Vector3(20, 0, -5);
        street.Transform.EulerAngles = new Vector3(0, 30, 0);
        var path = new GameObject("sidewalk_path");
        path.Transform.SetParent(street.Transform, keepWorldPose: false);
        _curve = path.AddComponent<BezierCurve>();
        _curve.Initialize();
        for (var i = 1; i <= 7; i++)
        {
            _curve.AddCurveAtEnd(new Vector3(i % 2 == 0 ? 0 : 6, 0, 4 + (8 * i)));
        }
    }

    /// <summary>One walker's frame: a 1.4 m/s step at 60 frames a second, then its pose.</summary>
    [Benchmark]
    public Vector3 WalkTick()
    {
        _curve.Advance(ref _t, 1.4f / 60f, 3);
        if (_t >= 1f)
        {
            _t = 0f;
        }

        return _curve.GetPoint(_t) + _curve.GetDirection(_t);
    }

    [Benchmark]
    public float FindClosestT() => _curve.FindClosestT(_curve.GetPoint(0.6f) + new Vector3(1, 0, 0));
}
