/*
 * Plays and stops a symbol's named effects. PlayEffect finds the configuration by its trigger,
 * shows its objects, starts animator and sound, and may hide the still picture; StopEffect
 * reverses this for the whole list. SymbolPool.Recycle relies on IsPlaying to decide whether a
 * returning symbol must be stopped first.
 */
namespace orvane;

public sealed partial class Symbol
{
    public const string WinEffect = "play";

    public readonly List<AnimatorConfig> _animatorConfigs = [];

    public bool IsPlaying { get; private set; }

    public void PlayEffect(string trigger)
    {
        // Set before the lookup, so a symbol without this effect also counts as playing until
        // StopEffect. If two configurations share a trigger, only the first is used.
        IsPlaying = true;
        if (_animatorConfigs.Find(config => config.triggerName == trigger) is not { } effect)
        {
            return;
        }

        effect.SetShown(true);
        effect.animator?.SetTrigger(trigger);
        if (effect.isHideSprite)
        {
            _sprite?.Object.SetActive(false);
        }

        if (effect.soundFileName != "")
        {
            StageSounds.PlayUnlessPlaying(effect.soundFileName, effect.isLoop);
        }
    }

    public void StopEffect()
    {
        IsPlaying = false;
        // Shown again whichever effect ran, so the caller need not remember the trigger.
        _sprite?.Object.SetActive(true);
        foreach (var effect in _animatorConfigs)
        {
            effect.SetShown(false);
            if (effect.soundFileName != "")
            {
                SoundManager.Instance.StopEffect(effect.soundFileName);
            }
        }
    }

    /// <summary>A named effect: what to show, and what to sound, while it plays.</summary>
    public sealed class AnimatorConfig
    {
        public required string triggerName;
        public Animator? animator;
        public SceneObject? spriteAnimator;
        public SceneObject? mask;
        public bool isHideSprite;
        public string soundFileName = "";
        public bool isLoop;

        public void SetShown(bool isShown)
        {
            animator?.Object.SetActive(isShown);
            spriteAnimator?.SetActive(isShown);
            mask?.SetActive(isShown);
        }
    }
}
