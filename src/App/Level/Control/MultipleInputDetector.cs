using System.Numerics;

namespace App;

/// <summary>Several detectors as one: the first direction that is not zero, the first press (later detectors keep theirs).</summary>
public sealed class MultipleInputDetector : IInputDetector
{
    private readonly List<IInputDetector> _detectors;

    public MultipleInputDetector(params IInputDetector[] detectors) => _detectors = new List<IInputDetector>(detectors);

    public Vector2 GetDirection()
    {
        for (var i = 0; i < _detectors.Count; i++)
        {
            var d = _detectors[i].GetDirection();
            if (!VectorUtils.IsZero(d)) return d;
        }
        return Vector2.Zero;
    }

    public bool IsPressed(ButtonControllerType type)
    {
        for (var i = 0; i < _detectors.Count; i++)
            if (_detectors[i].IsPressed(type)) return true;
        return false;
    }
}
