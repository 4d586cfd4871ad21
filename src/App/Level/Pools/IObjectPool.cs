/*
 * Joins creating and destroying for one type, which makes T invariant.
 */
namespace App;

public interface IObjectPool<T> : IObjectCreator<T>, IObjectDestroyer<T>
{
}
