/*
 * Plays sprite frames forwards through the base class or, with isReverse set, counts frameIndex
 * down itself.
 */
namespace orvane;

/// <summary>The jumping character's frames, which can also run backwards.</summary>
public sealed class Stage005WildJumpReverseAnimation : UISpriteAnimationPlay
{
    public bool isReverse;

    public override void ResetToBeginning()
    {
        Play();
        // Advance decrements before it shows, so a reverse run of 8 frames starts at 8 and shows 7
        // first.
        frameIndex = isReverse ? frames : 0;
        if (mSnap && frames > 0)
        {
            mSprite?.UseNativeSize();
        }
    }

    protected override void OnEnable() => Play();

    protected override void Advance()
    {
        if (!isReverse)
        {
            base.Advance();
            return;
        }

        if (--frameIndex < 0)
        {
            frameIndex = frames - 1;
            // Without looping, the pause also skips ShowFrame, so frame 0 stays visible.
            if (!loop)
            {
                Pause();
            }
        }

        if (isPlaying)
        {
            ShowFrame();
        }
    }
}
