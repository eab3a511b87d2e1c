global using Quillamon.Content.Files;
global using Quillamon.Content.Prefabs;
global using Quillamon.Content.Scenes;
