/*
 * Checks where ChineseWords puts its marks: in a simplified text by itself, and in a traditional
 * one with the help of its simplified twin. The marks are shown as bars for comparison.
 */
using orvane.bake;

namespace orvane.tests.bake;

public sealed class ChineseWordsTests
{
    /// <summary>
    /// Each pair gives the simplified text first, then the traditional one.
    /// </summary>
    private static readonly ChineseWords Words = new([("每次中奖都会推动进度条", "每次中獎都會推動進度條"), ("锦标赛", "錦標賽")]);

    [Theory]
    [InlineData("在单挑或锦标赛中挑战其他玩家吧！", "在|单挑|或|锦标赛|中|挑战|其他|玩家|吧！")]
    [InlineData("每次中奖都会把计量条推向你这边", "每次|中奖|都|会|把|计量条|推向|你|这边")]
    [InlineData("来自 Orvane 团队的礼物", "来自 Orvane 团队|的|礼物")]
    public void ASimplifiedTextIsMarkedBetweenWords(string text, string marked) =>
        Assert.Equal(marked, Words.MarkSimplified(text).Replace(ChineseWords.Mark, '|'));

    /// <summary>
    /// The twins need not match exactly: 符號 stands against 图标, and one closing mark against two.
    /// </summary>
    [Theory]
    [InlineData("在單挑或錦標賽中挑戰其他玩家吧！", "在单挑或锦标赛中挑战其他玩家吧！", "在|單挑|或|錦標賽|中|挑戰|其他|玩家|吧！")]
    [InlineData("查看各符號的賠率", "查看各图标的赔率", "查看|各|符號|的|賠率")]
    [InlineData("每次中獎都會推動進度條。", "每次中奖都会推动进度条！！", "每次|中獎|都|會|推動|進度條。")]
    public void ATraditionalTextIsCutWhereItsTwinIs(string text, string simplified, string marked) =>
        Assert.Equal(marked, Words.MarkTraditional(text, simplified).Replace(ChineseWords.Mark, '|'));
}
