using System.Numerics;

namespace App;

public sealed partial class Boss
{
    /// <summary>The boss as its strategies see it, with its three exclusive actions.</summary>
    public sealed class BossModel : IMonster
    {
        private readonly Boss _view;
        private bool _attack;
        private bool _beAttacked;
        private bool _isSpawning;

        public BossModel(Boss view) => _view = view;

        /// <summary>Set by the spawn strategy: true when a spawn happens, false when a request is refused.</summary>
        public Action<bool>? SpawnCallback { get; set; }

        public Boss View => _view;

        /// <summary>Refused while being hit or spawning; starts the attack when set.</summary>
        public bool Attack
        {
            get => _attack;
            set
            {
                if (value == _attack) return;
                if (_beAttacked || _isSpawning)
                {
                    _attack = false;
                    return;
                }
                _attack = value;
                if (value) _view.Attack();
            }
        }

        public bool BeAttacked => _beAttacked;

        /// <summary>Refused (with a false callback) while being hit or attacking; starts the spawn when set.</summary>
        public bool IsSpawning
        {
            get => _isSpawning;
            set
            {
                if (value == _isSpawning) return;
                if (_beAttacked || _attack)
                {
                    _isSpawning = false;
                    SpawnCallback?.Invoke(false);
                    return;
                }
                _isSpawning = value;
                if (value) _view.Spawn();
            }
        }

        public bool CanMove => !_attack && !_beAttacked && !_isSpawning;

        public float Speed => _view.ConfigManager.MonsterMovementSpeed * _view.Speed;

        /// <summary>Ignored while an action runs, so the boss stands still and its walker keeps its target.</summary>
        public Vector2 Position
        {
            get => _view.Transform.LocalPosition2;
            set
            {
                if (!CanMove) return;
                var move = value - _view.Transform.LocalPosition2;
                if (!VectorUtils.IsZero(move)) _view.Direction = MoveDirectionUtils.FromDirection(move);
                _view.Transform.LocalPosition = new Vector3(value.X, value.Y, BOSS_DEPTH);
            }
        }

        public bool CanMoveThroughSoftBlock => _view._config?.CanMoveThroughSoftBlock ?? false;
        public bool CanMoveThroughBomb => _view._config?.CanMoveThroughBomb ?? false;
        public bool CanConsumeBomb => _view._config?.CanConsumeBomb ?? false;

        internal void SetBeAttacked(bool value) => _beAttacked = value;

        internal void SetAttack(bool value) => _attack = value;

        internal void ResetActions()
        {
            _attack = false;
            _beAttacked = false;
            _isSpawning = false;
        }
    }
}
