namespace App;

/// <summary>Stand-in until the shared fade overlay arrives: fades take no time.</summary>
public static class TransitionLayer
{
    public static Task FadeIn(float duration) => Task.CompletedTask;

    public static Task FadeOut(float duration) => Task.CompletedTask;
}
