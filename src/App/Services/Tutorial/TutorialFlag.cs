/*
 * Supplies the keys under which the tutorial manager records completed steps.
 */
namespace App;

public enum TutorialFlag
{
    FirstMessages = 0,
}
