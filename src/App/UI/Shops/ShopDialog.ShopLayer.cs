using Engine.Scenes;
using Engine.UI;

namespace App;

public sealed partial class ShopDialog
{
    /// <summary>The content of one shop tab: it opens its own dialogs under <see cref="Canvas"/> and may switch tabs through its dialog.</summary>
    public abstract class ShopLayer : Component
    {
        private ShopDialog? _shopDialog;

        protected ShopLayer()
        {
        }

        /// <summary>The canvas the layer opens its dialogs under.</summary>
        public abstract Canvas? Canvas { get; set; }

        /// <summary>Shows or hides the layer.</summary>
        public abstract void SetActive(bool active);

        /// <summary>The dialog that owns the layer.</summary>
        public virtual ShopDialog? ShopDialog
        {
            get => _shopDialog;
            set => _shopDialog = value;
        }
    }
}
