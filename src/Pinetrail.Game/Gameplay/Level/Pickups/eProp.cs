/*
 * PropTrigger compares these values to pick the reward and to treat some kinds specially on
 * waking.
 */
namespace Pinetrail.Game;

/// <summary>The kinds of pick-up.</summary>
public enum eProp
{
    magnet,
    heart,
    luckyCoin,
    flight,
    doughnut,
    star,
    nut,
    apple,
    orange,
    banana,
    watermelon,
    Chest,
    Honey,
    JinGubang,
    JiJiaMao,
    hongbao,
    hammer,
    baoxiangBoss,
    坐骑,
}
