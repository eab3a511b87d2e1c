using System.Reflection;

namespace Quillamon.DevScenes;

/// <summary>Writes out every component of its first great-grandchild, with the values of their public fields.</summary>
public sealed class TestConvert : Component
{
    public Action<string> write = Log.Debug;

    protected override void OnStart()
    {
        foreach (var (i, component) in Node.Children[0].Children[0].Children[0].Components.Index())
        {
            var type = component.GetType();
            write($"COM {i} : {type.Name}");
            foreach (var (j, field) in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Index())
                write($"FIELD {i} {j} :{field.GetValue(component)}");
        }
    }
}
