global using Quillamon.Level;
global using Quillamon.Objects;
global using Quillamon.Shell;
