using System.CommandLine;
using Quillamon.Tools;

var root = new RootCommand("Quillamon's developer tools.")
{
    SoundsCommand.Create(),
    EffectsCommand.Create(),
};
return root.Parse(args).Invoke();
