/*
 * Opens the bakery scene and checks by reflection that the public fields of the level's components
 * are filled in and lead to nodes of that same scene. Chain says which component types are looked
 * at. Gaps are gathered with the path of their node and compared with an empty list at the end, so
 * a failure shows them together.
 */
using System.Reflection;

namespace Marigold.Tests;

public class BakeryTests : StageTest
{
    /// <summary>The level's own components, whose scene fields the chain of the bakery follows.</summary>
    static readonly Type[] Chain =
    [
        typeof(Lv2GameManager), typeof(Lv2DanGaoMakeGame), typeof(JiaoBanCtrl), typeof(BlenderAnim), typeof(Lv2JiaoBanJiAnim), typeof(Lv2KaoXiangGame),
        typeof(Lv2KaoXiangCtrl), typeof(Lv2DanGaoZhuangShi), typeof(SaGuoLiAnim), typeof(LvYinLiaoZhiZuoGame), typeof(Lv2BingXiangGame),
        typeof(BrushChangeImage), typeof(ItemFlyInOut), typeof(DaoGuTi), typeof(DaoYeTi), typeof(ScrollViewWithDressUpBtn),
    ];

    [Fact]
    public void EveryFieldThatTheBakeryChainUsesIsSetToAPartOfTheSceneItself()
    {
        Host.Begin("LV2");
        Host.Run(0.5);
        var scene = Stage.Find("LV2")!;
        var nullability = new NullabilityInfoContext();
        // Compares exact types, so a class derived from a listed one is passed over. Parts that
        // are switched off are included, since their fields need setting too.
        var found = scene.AllInChildren<Component>(includeInactive: true).Where(component => Chain.Contains(component.GetType())).ToArray();
        // These counts keep the test honest: if the scene lost its components, the loop below
        // would have nothing to check and would pass.
        Assert.Equal(2, found.Count(component => component is Lv2KaoXiangCtrl));
        Assert.Equal(5, found.Count(component => component is ScrollViewWithDressUpBtn));
        List<string> unset = [];
        foreach (var component in found)
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            {
                // Value types can't be null, strings lead to no node, and a readonly field is
                // filled by the component and not by the scene.
                if (field.FieldType.IsValueType || field.FieldType == typeof(string) || field.IsInitOnly) continue;
                var value = field.GetValue(component);
                var where = $"{component.Node.Path}.{field.Name}";
                if (value is null)
                {
                    // A field declared with a question mark may stay null; the nullability
                    // annotation decides, not a list kept here.
                    if (nullability.Create(field).WriteState != NullabilityState.Nullable) unset.Add(where);
                    continue;
                }
                // Brings single and collected parts down to their nodes. A value of another type
                // gives no nodes, so for it being set is enough.
                var nodes = value switch
                {
                    Node node => [node],
                    Component part => [part.Node],
                    IEnumerable<Node> many => many.ToArray(),
                    IEnumerable<Component> many => many.Select(part => part.Node).ToArray(),
                    _ => Array.Empty<Node>(),
                };
                // An empty array isn't null and gives no nodes to compare, so it would otherwise
                // pass unseen.
                if (value is Array { Length: 0 }) unset.Add(where + " (empty)");
                // The sprinkle's toppings are templates, copied onto the cake, and stand outside the scene.
                if (component is Lv2DanGaoZhuangShi or SaGuoLiAnim && field.Name is "guoLiPrefabs" or "prefabs") continue;
                unset.AddRange(nodes.Where(node => node.Root != scene).Select(node => $"{where} -> {node.Name} (not in the scene)"));
            }
        }
        Assert.Empty(unset);
    }
}
