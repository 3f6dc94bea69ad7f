# Quillmere: español.
#
# Glosario:
#   room = habitación      tidy = ordenar, ordenado/a     hint = pista        coins = monedas
#   duster = plumero       brush = cepillo                sponge = esponja    stars = estrellas
#   map = mapa             daily reward = premio diario   Relaxed rooms = Sin reloj
#   Keep my rooms = Mantener habitaciones                 Strong glow = Brillo intenso
# Tuteo, tono cálido y breve.

## Title and loading
game-title = Quillmere
loading = Cargando...
play = Jugar

## The map
map-title = Elige una habitación
map-hint-wide = Haz clic en una habitación para jugar; las flechas o arrastrar eligen otra
map-hint-tall = Haz clic en una habitación; arrastra o usa las flechas
map-hint-keep-rooms = Las habitaciones se cierran en cada inicio: Ajustes, Mantener habitaciones las deja abiertas
map-locked = Ordena la habitación { $before } ({ $name }) para abrir la habitación { $room }
map-card = { $room }  { $name }
room-1 = Dormitorio
room-2 = Baño
room-3 = Cocina
room-4 = Salón
room-5 = Estudio
room-6 = Cuarto de juegos
room-7 = Pasillo
room-8 = Vestidor

## Leaving the map
leave-title = ¿Volver al inicio?
leave-kept = Tus habitaciones siguen abiertas: Mantener habitaciones está activado.
leave-locks = Salir del mapa vuelve a cerrar todas las habitaciones menos la primera.
    Mantener habitaciones las deja abiertas, ahora y en cada inicio.
yes = Sí
no = No

## Quit
quit-title = ¿Salir de Quillmere?
quit = Salir
quit-game = Salir del juego

## Settings
settings-title = Ajustes
settings-on = Sí
settings-off = No
settings-music = Música
settings-music-says = Las melodías de cada pantalla; el control ajusta su volumen.
settings-sound = Sonido
settings-sound-says = Clics, campanitas y el tictac del reloj; el control ajusta el volumen.
settings-fullscreen = Pantalla completa
settings-fullscreen-says = El juego ocupa toda la pantalla (también con F11).
settings-click-to-carry = Clic para llevar
settings-click-to-carry-says = Haz clic en una cosa para cogerla y otra vez para dejarla.
settings-relaxed = Sin reloj
settings-relaxed-says = Sin cuenta atrás: tómate todo el tiempo que quieras, desde la próxima habitación.
settings-keep-rooms = Mantener habitaciones
settings-keep-rooms-says = Las habitaciones abiertas siguen abiertas la próxima vez que juegues.
settings-strong-glow = Brillo intenso
settings-strong-glow-says = Un borde más marcado en lo que llevas y en los sitios de una pista.
settings-page-sound = Sonido
settings-page-display = Pantalla
settings-page-play = Juego
settings-page-language = Idioma
settings-language-says = El idioma del juego; cambia al momento.

## How to play
help-title = Cómo se juega
help-drag = Arrastra cada cosa perdida a su sitio
    o tírala a la papelera.
help-tap = Toca algo torcido o desordenado
    para enderezarlo y ordenarlo.
help-wipe = Coge el plumero, el cepillo o la esponja
    y frota la suciedad.
help-hint = ¿Atascado? Una pista muestra la habitación
    ordenada un momento. ¡Gánale al reloj!

## Daily reward
daily-title = Premio diario
daily-subtitle = Vuelve cada día: ¡los premios crecen!
daily-day = Día { $day }
daily-fresh-start = ¡Nuevo comienzo!
daily-collect = Recoger
daily-grand-prize = Día 6: ¡el gran premio, { NUMBER($coins) } monedas!
daily-hooray = ¡Bien!

## Rating
rate-title = ¿Te gusta Quillmere?
rate-ask = Toca una estrella para decirnos lo ordenado que se siente.
rate-no-thanks = No, gracias

## More games
more-title = Más juegos
more-soon = Más juegos acogedores de nuestro pequeño estudio están en camino.
more-coming-soon = muy pronto
more-puzzles = Puzles
more-gardens = Jardines
more-tunes = Melodías
more-gardens-soon = Quillmere Jardines - muy pronto

## The room
paused = Pausa
resume = Continuar
room-done-title = ¡Habitación ordenada!
room-done-message = Todo está en su sitio.
win-title = ¡Todas las habitaciones ordenadas!
win-message = Toda la casa reluce.
    ¡Gracias por ordenar!
result-time = Ordenada en { $time }.
result-new-best = Ordenada en { $time }: ¡nuevo récord!
result-best = Ordenada en { $time }, récord { $best }.
rule-relaxed = Tres estrellas sin pistas, dos con tres pistas como mucho.
rule-timed = Tres estrellas con la mitad del tiempo, dos con una cuarta parte.
time-up-title = Se acabó el tiempo
more-time-title = ¿Más tiempo?
more-time-offer = ¿Ver un vídeo corto
    por { $seconds } segundos más?
watch = Ver
no-thanks = No, gracias
hints-title = ¿Más pistas?
hints-video-buy = ¿Un vídeo corto por una pista más?
    O cómprala: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-video-short = ¿Un vídeo corto por una pista más?
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
hints-used-buy = Ya no te quedan pistas en vídeo.
    Compra una: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-used-short = Ya no te quedan pistas en vídeo.
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
hints-buy = Comprar por { NUMBER($price) }
not-now = Ahora no
video-not-available = No hay ningún vídeo disponible ahora
ok = Vale

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Tus habitaciones, estrellas y monedas se guardan.
    ¡Hasta pronto!
quit-kept-first = Tus estrellas y monedas se guardan.
    ¡Hasta pronto!
quit-kept-locks = Tus estrellas y monedas se guardan.
    Todas las habitaciones menos la primera se vuelven a cerrar.
    Mantener habitaciones, en Ajustes, las deja abiertas.
time-up-relaxed-on = El reloj se paró antes de que la habitación estuviera ordenada.
    Sin reloj está activado: Jugar sin reloj repite
    esta habitación sin reloj.
time-up-relaxed-off = El reloj se paró antes de que la habitación estuviera ordenada.
    Jugar sin reloj activa Sin reloj y
    repite esta habitación sin reloj.
play-relaxed = Jugar sin reloj
hints-free-buy = Ya no te quedan pistas gratis.
    Compra una: tienes { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
hints-free-short = Ya no te quedan pistas gratis.
    Una pista cuesta { NUMBER($price) } monedas; tienes { NUMBER($coins) }.
earned-coins = Has ganado { $coins ->
        [one] { NUMBER($coins) } moneda
       *[other] { NUMBER($coins) } monedas
    }.
earned-all = Ya has ganado todas las monedas de esta habitación.
earned-beat = Supera tus mejores estrellas para ganar más monedas.
map-locked-order = Las habitaciones se abren en orden: ordena primero la habitación { $before } ({ $name })
save-title = Tu progreso
save-recovered-copy = Tu progreso guardado estaba dañado. El juego conservó todo lo que aún podía leer y tomó el resto de su última copia buena. El archivo dañado se guardó como { $aside }.
save-recovered = Tu progreso guardado estaba dañado. El juego conservó todo lo que aún podía leer. El archivo dañado se guardó como { $aside }.
save-restored = Faltaba tu archivo de progreso { $file }, así que el juego tomó tu progreso de su última copia buena, { $copy }.
save-cannot = No se puede guardar el progreso: { $why }. El juego sigue y guarda lo que hagas hasta que salgas.
save-why-unreadable = el archivo { $file } no se puede leer ({ $reason }), así que se deja como está
save-why-stuck = el archivo { $file } está dañado y no se puede apartar ({ $reason }), así que se deja como está
save-why-changed = otra copia del juego u otro programa cambió { $file }, así que se deja como está
save-why-taken = otra copia del juego tomó la carpeta de datos { $folder } después de que se borrara
save-why-taken-what = otra copia del juego tomó la carpeta de datos { $folder } después de que se borrara ({ $reason })
save-why-denied = el juego no puede escribir en su carpeta de datos { $folder }
save-why-gone = la carpeta de datos { $folder } ya no existe y no se puede volver a crear
save-why-readonly = la carpeta de datos { $folder } está en un disco de solo lectura
save-why-full = el disco que contiene { $folder } está lleno
save-why-quota = el espacio permitido para { $folder } se ha agotado
save-why-disk = el disco que contiene { $folder } informa de un error
save-why-failed = no se pudo escribir en { $folder } ({ $reason })

## The simulated advert
ad-headline-interstitial = Jabón Puddleberry
    burbujas que tararean
ad-headline-video = Mira hasta el final
    para tu premio
ad-reward-earned = ¡Premio ganado!
ad-thanks = Gracias por mirar
ad-reward-in = Premio en { $seconds }
ad-ends-in = El anuncio acaba en { $seconds }
ad-close = Cerrar
ad-skip = Saltar

## Make a room
maker-title = Crear una habitación
maker-no-task = La habitación aún no tiene tarea: añade al menos una cosa que ordenar.
maker-saved = Tu habitación está guardada.
maker-not-saved = La habitación aún no está guardada: arregla primero lo que está marcado con un círculo.
maker-save-changes = ¿Guardar los cambios de esta habitación antes de salir?
maker-name-hint = Toca el nombre para escribir uno nuevo.
maker-name-done = Pulsa Intro cuando el nombre esté listo.
maker-typing = Escribe el nombre de la habitación: es el nombre de su tarjeta en el mapa.
maker-kind-dirt = suciedad que limpiar
maker-kind-untidy = cosas que enderezar
maker-kind-things = cosas que guardar
maker-start = Toca una imagen de abajo para ponerla en la habitación y arrástrala a donde empieza.
maker-working = Arrastra una cosa a donde empieza y su copia pálida a donde va ordenada.
maker-choose-first = Primero toca una cosa de la habitación para elegirla.
maker-pick-holder = Ahora toca la cosa donde se guarda.
maker-pick-twin = Ahora toca su gemela: una cosa con la misma imagen que puede ocupar su lugar.
maker-no-store = En esta partida no se pueden guardar habitaciones.
maker-grid-on = Ajustar a la cuadrícula está activado.
maker-grid-off = Ajustar a la cuadrícula está desactivado.
maker-countdown = La habitación tiene cuenta atrás.
maker-relaxed = La habitación es sin reloj, sin cuenta atrás.
maker-problems = { $n ->
        [one] Una cosa impide terminar la habitación: está marcada con un círculo.
       *[other] { $n } cosas impiden terminar la habitación: están marcadas con un círculo.
    }
maker-save-failed = No se pudo guardar la habitación: { $reason }
maker-palette-group = Imágenes de la habitación { $room }: { $kind }.
maker-task-move = Tarea: arrastra «{ $name }» a su lugar ordenado.
maker-task-move-into = Tarea: arrastra «{ $name }» a su lugar ordenado en «{ $holder }».
maker-task-move-change = Tarea: arrastra «{ $name }» a su lugar ordenado, donde se ordena.
maker-task-move-change-into = Tarea: arrastra «{ $name }» a su lugar ordenado en «{ $holder }», donde se ordena.
maker-task-change = Tarea: toca «{ $name }» para poner la imagen ordenada.
maker-task-dispose = Tarea: arrastra «{ $name }» a la papelera.
maker-task-rotate = Tarea: toca para enderezar «{ $name }».
maker-task-clean = Tarea: limpia «{ $name }» con la herramienta «{ $tool }».
maker-task-erase = Tarea: toca para quitar «{ $name }».
maker-task-none = No se puede hacer nada con «{ $name }».
maker-task-twin = { $task } Su gemela puede ocupar el mismo lugar.
maker-same-start = «{ $a }» y «{ $b }» empiezan en el mismo lugar.
maker-same-end = «{ $a }» y «{ $b }» necesitan el mismo lugar ordenado.
maker-nothing-to-do = No se puede hacer nada con «{ $a }», así que la habitación nunca se terminaría.
maker-no-tool = Para limpiar «{ $a }» hace falta un plumero, un cepillo o una esponja.
maker-no-start = «{ $a }» no tiene un lugar donde empezar.
maker-start-outside = El inicio de «{ $a }» está fuera del marco de la habitación.
maker-no-end = «{ $a }» aún no tiene lugar ordenado.
maker-end-outside = El lugar ordenado de «{ $a }» está fuera del marco de la habitación.
maker-starts-on-own-end = El inicio y el lugar ordenado de «{ $a }» son el mismo, así que nunca queda libre.
maker-end-is-start = El lugar ordenado de «{ $a }» es el inicio de «{ $b }», así que nunca queda libre.
maker-takes-place-of = «{ $a }» puede ocupar el lugar ordenado de «{ $b }», pero «{ $b }» no puede ocupar el de «{ $a }» a su vez.
maker-holder-missing = «{ $holder }», donde iría «{ $a }», no está en la habitación.
maker-holder-does-not-wait = «{ $holder }» nunca recibiría «{ $a }».
maker-only-moved-go-in = Solo una cosa arrastrada a su lugar puede entrar en otra, así que «{ $a }» no puede.
maker-only-tapped-wait = Solo una cosa que se toca puede esperar a otras, así que «{ $a }» no puede.
maker-never-comes = «{ $a }» esperaría a «{ $needed }», que nunca entra.

## The player's own rooms
rooms-name-empty = Una habitación necesita un nombre.
rooms-name-ends = El nombre de una habitación no puede empezar ni terminar con un espacio o un punto, ni tener dos puntos seguidos.
rooms-not-there = ese archivo no existe
rooms-too-many = Ya hay demasiadas habitaciones con ese nombre; cambia el nombre o borra algunas primero.
rooms-heading = Tus habitaciones
rooms-made = Creada por ti
rooms-no-coins = Las habitaciones de jugadores no dan monedas.
rooms-name-too-long = El nombre de una habitación puede tener como mucho { $max } caracteres.
rooms-name-character-blank = El nombre de una habitación solo puede tener letras, números, espacios y algunos signos.
rooms-name-character = El nombre de una habitación no puede tener el carácter «{ $c }»: usa letras, números, espacios y algunos signos.
rooms-name-reserved = «{ $name }» es un nombre que el ordenador se reserva; elige otro.
rooms-no-such-room = No hay ninguna habitación llamada «{ $name }».
rooms-already-there = Ya hay una habitación llamada «{ $name }».
rooms-taken-as = La habitación «{ $other }» ya tiene ese nombre; elige otro nombre que no sea «{ $name }».
rooms-not-a-file = En la carpeta de habitaciones hay algo que no es un archivo de habitación con el nombre «{ $name }», así que no se toca.
rooms-not-kept = La habitación «{ $name }» no se guardó: { $why }.
rooms-refused = El archivo de habitación { $file } no se puede jugar: { $why }.
rooms-cannot-open = El archivo { $file } no se puede abrir: { $why }.
rooms-copy-failed = No se pudo guardar la copia { $file }: { $why }.
rooms-copied = Una copia de «{ $name }» está guardada como { $path }.
rooms-cannot-save = No se puede guardar la habitación: { $why }.
rooms-folder-is-link = La carpeta de habitaciones { $folder } es un enlace a otro sitio, así que el juego no lee ni escribe habitaciones allí.
rooms-folder-is-file = Hay un archivo donde debería estar la carpeta de habitaciones { $folder }, así que el juego no guarda habitaciones allí.
rooms-cards-heading = Habitaciones de jugadores
rooms-cards-heading-line = Creadas en el editor o abiertas de un archivo. No dan monedas.
rooms-cards-heading-none = Suelta un archivo de habitación en la ventana o abre uno aquí.
rooms-open-file = Abrir archivo
rooms-ribbon = De un jugador
rooms-cannot-play = Este archivo de habitación no se puede jugar.
rooms-delete-title = ¿Borrar esta habitación?
rooms-delete-question = La habitación «{ $name }» y sus mejores marcas se borran para siempre.
rooms-delete = Borrar
rooms-card-name = { $name }
daily-caption = Habitación del día: { $room }
daily-best = Tu mejor tiempo hoy: { $time }.
daily-no-best = Cosas nuevas en sitios nuevos cada día.
files-refused-title = Archivo de habitación
files-open-title = Abrir un archivo de habitación
files-save-title = Guardar una copia de la habitación
files-filter-name = Habitaciones de Quillmere
files-no-dialog = No se pudo abrir la ventana de archivos del sistema ({ $why }). Suelta el archivo de habitación en la ventana del juego.

maker-btn-undo = Deshacer
maker-btn-redo = Rehacer
maker-btn-grid = Cuadrícula
maker-btn-backdrop = Fondo
maker-btn-timer = Reloj
maker-btn-save = Guardar
maker-btn-back = Volver
maker-btn-task = Tarea
maker-btn-turn = Girar
maker-btn-bigger = Más grande
maker-btn-smaller = Más pequeño
maker-btn-front = Al frente
maker-btn-holder = Va en
maker-btn-twin = Gemelo
maker-btn-copy = Copiar
maker-btn-delete = Borrar
maker-btn-dont-save = No guardar
maker-btn-stay = Quedarse
