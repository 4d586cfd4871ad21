namespace Engine.Physics;

/// <summary>How a <see cref="RigidBody2D"/> moves.</summary>
public enum BodyType2D
{
    /// <summary>Never moves by itself; only its node moves it. Meets dynamic bodies only.</summary>
    Static,

    /// <summary>Moves by its velocity (or <see cref="RigidBody2D.MovePosition"/>), pushed by nothing. Meets dynamic bodies only.</summary>
    Kinematic,

    /// <summary>Moves by its velocity and is stopped and pushed by what it meets.</summary>
    Dynamic,
}
