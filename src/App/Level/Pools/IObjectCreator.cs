/*
 * Hands out T instances; covariance lets a derived type's creator serve.
 */
namespace App;

public interface IObjectCreator<out T>
{
    T Create();
}
