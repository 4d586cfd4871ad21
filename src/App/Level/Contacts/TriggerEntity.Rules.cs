using Engine.Physics;
using Nuvo;

namespace App;

/// <summary>
/// The contact rules: when another trigger that carries a dispatcher starts to overlap this one, every rule of
/// the table runs over (this owner, the other owner). Each pair appears in one orientation only, so a contact,
/// seen once from each side, runs each rule once.
/// </summary>
public partial class TriggerEntity : ITriggerListener
{
    private IAudioManager? _audioManager;
    private readonly List<IHandler> _handlers = new();
    private IShopBoosterManager? _shopBoosterManager;

    public IAudioManager? AudioManager => _audioManager;

    /// <summary>Resolved on first use: no rule needs it, and a level can run without the shop.</summary>
    public IShopBoosterManager ShopBoosterManager => _shopBoosterManager ??= ServiceLocator.Resolve<IShopBoosterManager>();

    public IReadOnlyList<IHandler> Handlers => _handlers;

    protected override void OnCreate()
    {
        _audioManager = ServiceLocator.Resolve<IAudioManager>();
        ContactRules.Build(this, _handlers);
    }

    void ITriggerListener.OnTriggerEnter(Collider2D self, Collider2D other)
    {
        // Only this object's own trigger speaks for it, and only to another dispatcher's trigger.
        if (!ReferenceEquals(self.Node, Node)) return;
        var peer = other.Node.Get<TriggerEntity>();
        if (peer == null) return;
        Dispatch(Owner, peer.Owner);
    }

    void ITriggerListener.OnTriggerExit(Collider2D self, Collider2D other)
    {
    }

    /// <summary>Runs every rule, in table order, over the pair.</summary>
    public void Dispatch(Entity? lhs, Entity? rhs)
    {
        if (lhs == null || rhs == null) return;
        for (var i = 0; i < _handlers.Count; i++) _handlers[i].Handle(lhs, rhs);
    }

    internal void PlaySound(Audio id) => _audioManager?.PlaySound((int)id);

    /// <summary>One contact rule.</summary>
    public interface IHandler
    {
        void Handle(Entity lhs, Entity rhs);
    }

    /// <summary>A rule over a typed pair: it acts only when both owners are alive and of its two types.</summary>
    public sealed class Handler<T1, T2> : IHandler where T1 : Entity where T2 : Entity
    {
        private readonly Action<T1, T2> _handler;

        public Handler(Action<T1, T2> handler) => _handler = handler;

        public void Handle(Entity lhs, Entity rhs)
        {
            if (!lhs.IsAlive || !rhs.IsAlive) return;
            if (lhs is T1 a && rhs is T2 b) _handler(a, b);
        }
    }
}
