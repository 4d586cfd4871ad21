namespace App;

/// <summary>An undoable action: performing it returns its inverse (null when there is nothing to undo).</summary>
public interface IAction
{
    IAction? Process(ILevelManager manager);
}
