namespace orvane.bake;

/// <summary>Every recipe, by name, so that one may build on another in any file.</summary>
public sealed class RecipeBook
{
    private const int DeepestNesting = 8;

    private readonly Dictionary<string, Recipe> _recipes = [];

    public RecipeBook(IEnumerable<string> files)
    {
        foreach (var recipe in files.SelectMany(RecipeFile.Read))
        {
            if (!_recipes.TryAdd(recipe.Name, recipe))
            {
                throw new BakeException(recipe.Place, $"'{recipe.Name}' is already defined at {_recipes[recipe.Name].Place}");
            }
        }
    }

    public IEnumerable<Recipe> All => _recipes.Values;

    public Recipe this[string name] => _recipes[name];

    /// <summary>All the text that the recipe's sound depends on. Fails on unknown instruments and on recipes that contain themselves.</summary>
    public string Sources(Recipe recipe, int depth = 0)
    {
        if (depth > DeepestNesting)
        {
            throw new BakeException(recipe.Place, $"'{recipe.Name}' is built on itself");
        }

        var nested = recipe.Layers.Where(layer => !Instruments.ByName.ContainsKey(layer.Source)).Select(layer => Sources(
            _recipes.GetValueOrDefault(layer.Source) ?? throw new BakeException(layer.Place, $"'{layer.Source}' is no instrument or recipe"),
            depth + 1));
        return string.Join('\n', [recipe.Name, recipe.Text, .. nested]);
    }
}
