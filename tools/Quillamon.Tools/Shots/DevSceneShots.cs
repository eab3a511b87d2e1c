/*
 * Starts the game straight in a developers' scene, by making it the only entry in the options'
 * scene list and the first scene. Each shot then drives its scene by keys, settings or a single
 * step.
 */
using Quillamon.Driver;

namespace Quillamon.Tools;

/// <summary>The developers' test scenes.</summary>
public sealed class DevSceneShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Scene("retro", game =>
        {
            foreach (var key in new[] { Key.Digit6, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5 })
                game.Press(key);
            game.Run(0.18f);
        }),
        Scene("forcefield", game =>
        {
            var force = game.Get<ForceField>();
            (force.Gravity, force.RotationSpeed, force.RotationAttraction) = (0.04f, 8, 0.008f);
            // The settings above need time to shape the motion before the picture.
            game.Run(6);
        }),
        Scene("fields", game => game.Step()),
        Scene("records", game => game.Step()),
    ];

    private static Shot Scene(string name, Action<GameDriver> drive) =>
        new("scene-" + name, drive) { Options = new() { Scenes = [SceneList.ForDevelopers[name]], FirstScene = 0 } };
}
