using Engine.Scenes;
using Nuvo;

namespace App;

/// <summary>A bomb skin card: one of its bomb icons, its name and its buy, unlock or equip state. Its buttons click.</summary>
public sealed class SkinBombItem : SkinItem
{
    private readonly IReadOnlyList<Node> _listBomb;
    private IAudioManager? _audioManager;

    internal SkinBombItem(IReadOnlyList<Node> listBomb, SkinCardParts parts) : base(parts) => _listBomb = listBomb;

    protected override void OnCreate()
    {
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        base.OnCreate();
    }

    protected override int ClampIcon(int index) => Math.Clamp(index, 0, Math.Max(0, _listBomb.Count - 1));

    protected override void RefreshIcon()
    {
        for (var i = 0; i < _listBomb.Count; i++) _listBomb[i].SetActive(i == IconIndex);
    }

    protected override void AfterPress() => _audioManager?.PlaySound(Audio.Click);
}
