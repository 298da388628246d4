global using Kestrum;
global using Kestrum.Simpls;
