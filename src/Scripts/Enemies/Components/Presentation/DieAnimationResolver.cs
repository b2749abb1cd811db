using Engine.Animation;

/// <summary>Chooses the death that suits the pose in which an enemy was killed.</summary>
public abstract class DieAnimationResolver : Component
{
    public abstract string ResolveAnimationName(Animator animator);
}
