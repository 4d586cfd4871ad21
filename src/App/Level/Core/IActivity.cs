namespace App;

/// <summary>A pass the entity manager runs in every fixed step.</summary>
public interface IActivity
{
    void ProcessUpdate(float delta);
}
