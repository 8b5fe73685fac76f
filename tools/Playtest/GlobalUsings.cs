global using Core.Controllers;
global using Tarrowin.Content;
