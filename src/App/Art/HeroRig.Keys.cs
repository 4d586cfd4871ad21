using System.Numerics;
using Engine.Animation;
using Engine.Maths;

namespace App;

public static partial class HeroRig
{
    /// <summary>Keys one view of one clip; keys on parts the rig lacks are skipped.</summary>
    private sealed class ViewKeys
    {
        private readonly ClipBuilder _clip;
        private readonly Layout _layout;
        private readonly string _view;

        public ViewKeys(ClipBuilder clip, Layout layout, string view)
        {
            _clip = clip;
            _layout = layout;
            _view = view;
        }

        public string View => _view;

        /// <summary>Shows every slot of the view with its first look, some parts with another (closed eyes, open mouth).</summary>
        public ViewKeys Show(params (string Part, string Look)[] looks)
        {
            // The setup pose shows the front view: the other views hide it.
            if (_view != FRONT)
                foreach (var part in _layout.ViewSlots[FRONT]) _clip.Attachment(Slot(FRONT, part), (0f, null));
            foreach (var part in _layout.ViewSlots[_view])
            {
                var look = part;
                foreach (var l in looks)
                    if (l.Part == part) look = l.Look;
                if (!_layout.Attachments.Contains((_view, look))) continue;
                _clip.Attachment(Slot(_view, part), (0f, look));
            }
            return this;
        }

        /// <summary>Switches a part's look at the given times (a blink: closed, then open again).</summary>
        public ViewKeys Looks(string part, params (float Time, string Look)[] keys)
        {
            if (!_layout.ViewSlots[_view].Contains(part)) return this;
            _clip.Attachment(Slot(_view, part), keys.Select(k => (k.Time, (string?)k.Look)).ToArray());
            return this;
        }

        public ViewKeys Rotate(string part, params (float Time, float Degrees)[] keys)
        {
            if (Has(part, out var bone)) _clip.Rotate(bone, CurveType.Linear, keys);
            return this;
        }

        public ViewKeys Move(string part, params (float Time, Vector2 Offset)[] keys)
        {
            if (Has(part, out var bone)) _clip.Translate(bone, CurveType.Linear, keys);
            return this;
        }

        public ViewKeys Scale(string part, params (float Time, Vector2 Scale)[] keys)
        {
            if (Has(part, out var bone)) _clip.Scale(bone, CurveType.Linear, keys);
            return this;
        }

        /// <summary>Tints every slot of the view.</summary>
        public ViewKeys Tint(params (float Time, Color Color)[] keys)
        {
            foreach (var part in _layout.ViewSlots[_view]) _clip.Color(Slot(_view, part), CurveType.Linear, keys);
            return this;
        }

        /// <summary>The view's root bone (at the feet) is the part named by the view itself.</summary>
        private bool Has(string part, out string bone)
        {
            bone = part == _view ? _view : Slot(_view, part);
            return _layout.Bones.Contains(bone);
        }
    }
}
