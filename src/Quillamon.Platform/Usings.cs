global using Quillamon.Platform.Animation;
global using Quillamon.Platform.Geometry;
global using Quillamon.Platform.Graphics;
global using Quillamon.Platform.Hosting;
global using Quillamon.Platform.Inputs;
global using Quillamon.Platform.Scenes;
global using Quillamon.Platform.Slicing;
global using Quillamon.Platform.Timing;
