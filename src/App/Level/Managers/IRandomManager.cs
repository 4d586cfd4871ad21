namespace App;

public interface IRandomManager
{
    /// <summary>An integer in [from, to).</summary>
    int RandomInt(int from, int to);

    /// <summary>A float in [from, to].</summary>
    float RandomFloat(float from, float to);
}
