global using Quillamon.Level;
global using Quillamon.Objects;
global using Quillamon.Services;
global using Quillamon.Shell;
