/*
 * Takes instances back; contravariance lets a base type's destroyer accept derived ones.
 */
namespace App;

public interface IObjectDestroyer<in T>
{
    bool Destroy(T instance);
}
