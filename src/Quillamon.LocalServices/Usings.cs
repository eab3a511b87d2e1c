global using Quillamon.Platform.Services;
global using Quillamon.Platform.Storage;
global using Quillamon.Platform.Web;
