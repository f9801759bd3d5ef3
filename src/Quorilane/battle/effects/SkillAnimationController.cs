namespace Quorilane;

/// <summary>A look that can play a motion by its name.</summary>
public interface IAnimator
{
    void Play(string state);
}

/// <summary>Lets a control or a script play a motion of the figure on its node, such as "attack" or "hit".</summary>
public sealed class SkillAnimationController : Component
{
    public void PlaySkillAnimation(string animationStateName) => Node.Get<IAnimator>()?.Play(animationStateName);
}
