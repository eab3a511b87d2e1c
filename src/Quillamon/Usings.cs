global using Quillamon.Level;
global using Quillamon.MetaGame;
global using Quillamon.Objects;
global using Quillamon.Services;
global using Quillamon.Shell;
