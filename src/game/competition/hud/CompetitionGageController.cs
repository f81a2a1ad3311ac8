/*
 * Shows how the two players share the combined winnings, as two bars that meet at a knot. CalcGage
 * sets the target share, and OnUpdate moves the bars towards it by one hundredth per update until
 * they match.
 */
namespace orvane;

/// <summary>The tug of war between the two totals.</summary>
public sealed class CompetitionGageController : Component
{
    private const float Step = 0.01f;

    public Sprite _myGegeSprite = null!;
    public Sprite _myGegeOnSprite = null!;
    public Sprite _matchGegeSprite = null!;
    public Sprite _matchGegeOnSprite = null!;

    /// <summary>Rides on the place where the two bars meet.</summary>
    public SceneObject _knot = null!;

    private float _myGageFillAmount;
    private bool _isTween;

    public void SetGage(float myGage) => SetGage(myGage, 1 - myGage);

    public void SetGage(float myGage, float matchGage)
    {
        _myGegeSprite.FillAmount = _myGegeOnSprite.FillAmount = myGage;
        _matchGegeSprite.FillAmount = _matchGegeOnSprite.FillAmount = matchGage;
        // A share of 0.5 puts the knot in the middle; 0.75 moves it right by a quarter of the
        // bar's width.
        _knot.LocalX = (myGage - 0.5f) * _myGegeSprite.Width;
    }

    public void CalcGage(long myWinAmount, long matchWinAmount)
    {
        _myGegeOnSprite.Object.SetActive(myWinAmount >= matchWinAmount);
        _matchGegeOnSprite.Object.SetActive(matchWinAmount >= myWinAmount);
        // With no winnings on either side the division below would be by zero, so the bars stay
        // where they are.
        _isTween = myWinAmount + matchWinAmount > 0;
        if (_isTween)
        {
            _myGageFillAmount = (float)myWinAmount / (myWinAmount + matchWinAmount);
        }
    }

    protected override void OnStart() => SetGage(0.5f);

    protected override void OnUpdate()
    {
        if (_isTween)
        {
            var fill = _myGegeSprite.FillAmount;
            // Both are compared in whole hundredths, so float drift can't keep the bars swinging
            // around the target. Going from 0.5 to 0.75 takes 25 updates.
            var direction = MathF.Sign(MathF.Round(_myGageFillAmount * 100) - MathF.Round(fill * 100));
            _isTween = direction != 0;
            SetGage(fill + (direction * Step));
        }
    }
}
