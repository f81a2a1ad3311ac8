/*
 * Finds active objects by name and tag. The dictionary holds the first object of each name, and
 * the others hang on it through links stored in the objects themselves, so an object can be in one
 * ring at a time. Remove looks up the current Name and Tag, so neither may change between Add and
 * Remove; SceneObject takes an object out before renaming it.
 */
namespace orvane.engine;

/// <summary>The active objects by name and tag. Namesakes form a ring through the objects, so showing and hiding allocates nothing.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, SceneObject> _firstNamed = [];
    private readonly Dictionary<string, List<SceneObject>> _tagged = [];

    public SceneObject? Find(string name) => _firstNamed.GetValueOrDefault(name);

    public IEnumerable<SceneObject> FindAll(string name)
    {
        var first = Find(name);
        // A ring has no end, so the walk stops when the next link leads back to the first.
        for (var next = first; next != null; next = next.NextNamesake == first ? null : next.NextNamesake)
        {
            yield return next;
        }
    }

    public List<SceneObject> Tagged(string tag)
    {
        if (!_tagged.TryGetValue(tag, out var objects))
        {
            _tagged[tag] = objects = [];
        }

        return objects;
    }

    public void Add(SceneObject target)
    {
        if (!_firstNamed.TryGetValue(target.Name, out var first))
        {
            // Pointing the newcomer at itself lets the code below close a ring of one without a
            // special case.
            _firstNamed[target.Name] = first = target.PreviousNamesake = target;
        }

        // The newcomer goes between last and first, which keeps the order of adding: A, B plus C
        // gives A, B, C and back to A.
        var last = first.PreviousNamesake!;
        (target.PreviousNamesake, target.NextNamesake) = (last, first);
        last.NextNamesake = first.PreviousNamesake = target;
        if (target.Tag != null)
        {
            Tagged(target.Tag).Add(target);
        }
    }

    public void Remove(SceneObject target)
    {
        var (previous, next) = (target.PreviousNamesake!, target.NextNamesake!);
        (previous.NextNamesake, next.PreviousNamesake) = (next, previous);
        target.PreviousNamesake = target.NextNamesake = null;
        // An object that is its own neighbour was the last of its name.
        if (next == target)
        {
            _firstNamed.Remove(target.Name);
        }
        else if (_firstNamed[target.Name] == target)
        {
            _firstNamed[target.Name] = next;
        }

        if (target.Tag != null)
        {
            Tagged(target.Tag).Remove(target);
        }
    }
}
