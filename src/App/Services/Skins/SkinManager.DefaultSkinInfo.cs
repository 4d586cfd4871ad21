/*
 * Gives the skin scene a view of one skin: name and cost are fixed at construction, while
 * ownership and selection are asked of the manager. Nesting it in the generic class gives it the
 * private IsOwned and Same.
 */
namespace App;

public abstract partial class SkinManager<TSkin, TData>
{
    private sealed class DefaultSkinInfo : ISkinInfo
    {
        private readonly SkinManager<TSkin, TData> _manager;
        private readonly TSkin _skin;

        public DefaultSkinInfo(SkinManager<TSkin, TData> manager, TSkin skin, string name, int cost)
        {
            _manager = manager;
            _skin = skin;
            Name = name;
            Cost = cost;
        }

        public string Name { get; }

        public string? Description => null;

        public int Cost { get; }

        public bool IsOwned
        {
            get => _manager.IsOwned(_skin);
            // SetOwned saves only when the value differs from the present ownership.
            set => _manager.SetOwned(_skin, value);
        }

        public bool IsSelected => Same.Equals(_manager.CurrentSkin, _skin);
    }
}
