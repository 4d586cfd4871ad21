namespace App;

/// <summary>Makes a new entity object of a type from its template.</summary>
public interface IEntityCreator
{
    T Create<T>() where T : Entity;

    Entity Create(Type type);
}
