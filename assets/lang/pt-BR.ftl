# Quillmere: português do Brasil.
#
# Glossário:
#   room = cômodo          tidy = arrumar, arrumado/a     hint = dica         coins = moedas
#   duster = espanador     brush = escova                 sponge = esponja    stars = estrelas
#   map = mapa             daily reward = prêmio diário   Relaxed rooms = Sem relógio
#   Keep my rooms = Manter cômodos                        Strong glow = Brilho forte
# Tratamento por "você", tom acolhedor e curto.

## Title and loading
game-title = Quillmere
loading = Carregando...
play = Jogar

## The map
map-title = Escolha um cômodo
map-hint-wide = Clique em um cômodo para jogar; as setas ou arrastar escolhem outro
map-hint-tall = Clique em um cômodo; arraste ou use as setas
map-hint-keep-rooms = Os cômodos fecham a cada início: Configurações, Manter cômodos os deixa abertos
map-locked = Arrume o cômodo { $before } ({ $name }) para abrir o cômodo { $room }
map-card = { $room }  { $name }
room-1 = Quarto
room-2 = Banheiro
room-3 = Cozinha
room-4 = Sala de estar
room-5 = Escritório
room-6 = Brinquedoteca
room-7 = Corredor
room-8 = Closet

## Leaving the map
leave-title = Voltar ao início?
leave-kept = Seus cômodos continuam abertos: Manter cômodos está ligado.
leave-locks = Sair do mapa fecha de novo todos os cômodos, menos o primeiro.
    Manter cômodos os deixa abertos, agora e a cada início.
yes = Sim
no = Não

## Quit
quit-title = Sair do Quillmere?
quit = Sair
quit-game = Sair do jogo

## Settings
settings-title = Configurações
settings-on = Sim
settings-off = Não
settings-music = Música
settings-music-says = As músicas de cada tela; o controle ajusta o volume delas.
settings-sound = Sons
settings-sound-says = Cliques, sininhos e o tique-taque do relógio; o controle ajusta o volume.
settings-fullscreen = Tela cheia
settings-fullscreen-says = O jogo ocupa a tela toda (F11 também faz isso).
settings-click-to-carry = Clicar para levar
settings-click-to-carry-says = Clique em algo para pegar e clique de novo para soltar.
settings-relaxed = Sem relógio
settings-relaxed-says = Sem contagem regressiva: leve o tempo que quiser, a partir do próximo cômodo.
settings-keep-rooms = Manter cômodos
settings-keep-rooms-says = Os cômodos abertos continuam abertos na próxima vez que você jogar.
settings-strong-glow = Brilho forte
settings-strong-glow-says = Uma borda mais marcada no que você leva e nos lugares de uma dica.
settings-page-sound = Som
settings-page-display = Tela
settings-page-play = Jogo
settings-page-language = Idioma
settings-language-says = O idioma do jogo; a troca é na hora.

## How to play
help-title = Como jogar
help-drag = Arraste cada coisa perdida até o lugar dela
    ou jogue no lixo.
help-tap = Toque em algo torto ou bagunçado
    para endireitar e arrumar.
help-wipe = Pegue o espanador, a escova ou a esponja
    e esfregue a sujeira.
help-hint = Empacou? Uma dica mostra o cômodo arrumado
    por um instante. Vença o relógio!

## Daily reward
daily-title = Prêmio diário
daily-subtitle = Volte todo dia: os prêmios crescem!
daily-day = Dia { $day }
daily-fresh-start = Recomeço!
daily-collect = Pegar
daily-grand-prize = Dia 6: o grande prêmio, { NUMBER($coins) } moedas!
daily-hooray = Oba!

## Rating
rate-title = Gostando do Quillmere?
rate-ask = Toque em uma estrela para nos dizer como está a arrumação.
rate-no-thanks = Não, obrigado

## More games
more-title = Mais jogos
more-soon = Mais jogos aconchegantes do nosso pequeno estúdio estão a caminho.
more-coming-soon = em breve
more-puzzles = Quebra-cabeças
more-gardens = Jardins
more-tunes = Melodias
more-gardens-soon = Quillmere Jardins - em breve

## The room
paused = Pausa
resume = Continuar
room-done-title = Cômodo arrumado!
room-done-message = Tudo está no lugar.
win-title = Todos os cômodos arrumados!
win-message = A casa inteira está brilhando.
    Obrigado por arrumar!
result-time = Arrumado em { $time }.
result-new-best = Arrumado em { $time }: novo recorde!
result-best = Arrumado em { $time }, recorde { $best }.
rule-relaxed = Três estrelas sem dicas, duas com no máximo três dicas.
rule-timed = Três estrelas com metade do tempo sobrando, duas com um quarto.
time-up-title = O tempo acabou
more-time-title = Mais tempo?
more-time-offer = Ver um vídeo curto
    por mais { $seconds } segundos?
watch = Ver
no-thanks = Não, obrigado
hints-title = Mais dicas?
hints-video-buy = Ver um vídeo curto por mais uma dica?
    Ou compre uma: você tem { $coins ->
        [one] { NUMBER($coins) } moeda
       *[other] { NUMBER($coins) } moedas
    }.
hints-video-short = Ver um vídeo curto por mais uma dica?
    Uma dica custa { NUMBER($price) } moedas; você tem { NUMBER($coins) }.
hints-used-buy = Suas dicas em vídeo acabaram.
    Compre uma: você tem { $coins ->
        [one] { NUMBER($coins) } moeda
       *[other] { NUMBER($coins) } moedas
    }.
hints-used-short = Suas dicas em vídeo acabaram.
    Uma dica custa { NUMBER($price) } moedas; você tem { NUMBER($coins) }.
hints-buy = Comprar por { NUMBER($price) }
not-now = Agora não
video-not-available = Nenhum vídeo disponível no momento
ok = OK

## Added with the pop-ups' new choices and the save notice
quit-kept-all = Seus cômodos, estrelas e moedas ficam guardados.
    Até logo!
quit-kept-first = Suas estrelas e moedas ficam guardadas.
    Até logo!
quit-kept-locks = Suas estrelas e moedas ficam guardadas.
    Todos os cômodos, menos o primeiro, fecham de novo.
    Manter cômodos, nas Configurações, os deixa abertos.
time-up-relaxed-on = O relógio parou antes de o cômodo ficar arrumado.
    Sem relógio está ligado: Jogar sem relógio joga
    este cômodo de novo sem relógio.
time-up-relaxed-off = O relógio parou antes de o cômodo ficar arrumado.
    Jogar sem relógio liga Sem relógio e
    joga este cômodo de novo sem relógio.
play-relaxed = Jogar sem relógio
hints-free-buy = Suas dicas grátis acabaram.
    Compre uma: você tem { $coins ->
        [one] { NUMBER($coins) } moeda
       *[other] { NUMBER($coins) } moedas
    }.
hints-free-short = Suas dicas grátis acabaram.
    Uma dica custa { NUMBER($price) } moedas; você tem { NUMBER($coins) }.
earned-coins = Você ganhou { $coins ->
        [one] { NUMBER($coins) } moeda
       *[other] { NUMBER($coins) } moedas
    }.
earned-all = Você já ganhou todas as moedas deste cômodo.
earned-beat = Supere suas melhores estrelas para ganhar mais moedas.
map-locked-order = Os cômodos abrem em ordem: arrume primeiro o cômodo { $before } ({ $name })
save-title = Seu progresso
save-recovered-copy = Seu progresso salvo estava danificado. O jogo manteve tudo o que ainda conseguia ler e pegou o resto da última cópia boa. O arquivo danificado foi guardado como { $aside }.
save-recovered = Seu progresso salvo estava danificado. O jogo manteve tudo o que ainda conseguia ler. O arquivo danificado foi guardado como { $aside }.
save-restored = Seu arquivo de progresso { $file } sumiu, então o jogo pegou seu progresso da última cópia boa, { $copy }.
save-cannot = Não dá para salvar o progresso: { $why }. O jogo continua e guarda o que você fizer até sair.
save-why-unreadable = o arquivo { $file } não pode ser lido ({ $reason }), então fica como está
save-why-stuck = o arquivo { $file } está danificado e não pode ser posto de lado ({ $reason }), então fica como está
save-why-changed = outra cópia do jogo ou outro programa mudou { $file }, então ele fica como está
save-why-taken = outra cópia do jogo pegou a pasta de dados { $folder } depois que ela foi removida
save-why-taken-what = outra cópia do jogo pegou a pasta de dados { $folder } depois que ela foi removida ({ $reason })
save-why-denied = o jogo não pode gravar na pasta de dados { $folder }
save-why-gone = a pasta de dados { $folder } sumiu e não pode ser criada de novo
save-why-readonly = a pasta de dados { $folder } está em um disco somente leitura
save-why-full = o disco que guarda { $folder } está cheio
save-why-quota = o espaço permitido para { $folder } acabou
save-why-disk = o disco que guarda { $folder } informa um erro
save-why-failed = a gravação em { $folder } falhou ({ $reason })

## The simulated advert
ad-headline-interstitial = Sabonete Puddleberry
    bolhas que cantarolam
ad-headline-video = Assista até o fim
    para ganhar seu prêmio
ad-reward-earned = Prêmio ganho!
ad-thanks = Obrigado por assistir
ad-reward-in = Prêmio em { $seconds }
ad-ends-in = O anúncio acaba em { $seconds }
ad-close = Fechar
ad-skip = Pular

## Make a room
maker-title = Criar um cômodo
maker-no-task = O cômodo ainda não tem tarefa: adicione pelo menos uma coisa para arrumar.
maker-saved = Seu cômodo está salvo.
maker-not-saved = O cômodo ainda não está salvo: acerte primeiro o que está circulado.
maker-save-changes = Salvar suas mudanças neste cômodo antes de sair?
maker-name-hint = Toque no nome para digitar um novo.
maker-name-done = Aperte Enter quando o nome estiver pronto.
maker-typing = Digite o nome do cômodo: é o nome no cartão dele no mapa.
maker-kind-dirt = sujeira para limpar
maker-kind-untidy = coisas para endireitar
maker-kind-things = coisas para guardar
maker-start = Toque numa imagem abaixo para pôr no cômodo e arraste até onde ela começa.
maker-working = Arraste uma coisa até onde ela começa e a cópia clara até onde ela fica arrumada.
maker-choose-first = Primeiro toque numa coisa do cômodo para escolhê-la.
maker-pick-holder = Agora toque na coisa onde ela vai dentro.
maker-pick-twin = Agora toque na gêmea: uma coisa com a mesma imagem que pode ocupar o lugar dela.
maker-no-store = Nesta partida não dá para guardar cômodos.
maker-grid-on = Alinhar à grade está ligado.
maker-grid-off = Alinhar à grade está desligado.
maker-countdown = O cômodo tem contagem regressiva.
maker-relaxed = O cômodo é sem relógio, sem contagem regressiva.
maker-problems = { $n ->
        [one] Uma coisa impede que o cômodo seja terminado: ela está circulada.
       *[other] { $n } coisas impedem que o cômodo seja terminado: elas estão circuladas.
    }
maker-save-failed = Não foi possível salvar o cômodo: { $reason }
maker-palette-group = Imagens do cômodo { $room }: { $kind }.
maker-task-move = Tarefa: arraste "{ $name }" até o lugar arrumado.
maker-task-move-into = Tarefa: arraste "{ $name }" até o lugar arrumado em "{ $holder }".
maker-task-move-change = Tarefa: arraste "{ $name }" até o lugar arrumado, para ser arrumado lá.
maker-task-move-change-into = Tarefa: arraste "{ $name }" até o lugar arrumado em "{ $holder }", para ser arrumado lá.
maker-task-change = Tarefa: toque em "{ $name }" para trocar pela imagem arrumada.
maker-task-dispose = Tarefa: arraste "{ $name }" para o lixo.
maker-task-rotate = Tarefa: toque para endireitar "{ $name }".
maker-task-clean = Tarefa: limpe "{ $name }" com a ferramenta "{ $tool }".
maker-task-erase = Tarefa: toque para tirar "{ $name }".
maker-task-none = Não dá para fazer nada com "{ $name }".
maker-task-twin = { $task } A gêmea pode ocupar o mesmo lugar.
maker-same-start = "{ $a }" e "{ $b }" começam no mesmo lugar.
maker-same-end = "{ $a }" e "{ $b }" precisam do mesmo lugar arrumado.
maker-nothing-to-do = Não dá para fazer nada com "{ $a }", então o cômodo nunca seria terminado.
maker-no-tool = Para limpar "{ $a }" é preciso um espanador, uma escova ou uma esponja.
maker-no-start = "{ $a }" não tem lugar de onde começar.
maker-start-outside = O começo de "{ $a }" está fora da moldura do cômodo.
maker-no-end = "{ $a }" ainda não tem lugar arrumado.
maker-end-outside = O lugar arrumado de "{ $a }" está fora da moldura do cômodo.
maker-starts-on-own-end = O começo e o lugar arrumado de "{ $a }" são o mesmo, então ele nunca fica livre.
maker-end-is-start = O lugar arrumado de "{ $a }" é o começo de "{ $b }", então ele nunca fica livre.
maker-takes-place-of = "{ $a }" pode ocupar o lugar arrumado de "{ $b }", mas "{ $b }" não pode ocupar o de "{ $a }" em troca.
maker-holder-missing = "{ $holder }", onde "{ $a }" entraria, não está no cômodo.
maker-holder-does-not-wait = "{ $holder }" nunca receberia "{ $a }".
maker-only-moved-go-in = Só uma coisa arrastada até o lugar pode entrar em outra, então "{ $a }" não pode.
maker-only-tapped-wait = Só uma coisa que se toca pode esperar outras, então "{ $a }" não pode.
maker-never-comes = "{ $a }" esperaria por "{ $needed }", que nunca entra nele.

## The player's own rooms
rooms-name-empty = Um cômodo precisa de um nome.
rooms-name-ends = O nome de um cômodo não pode começar nem terminar com espaço ou ponto, nem ter dois pontos seguidos.
rooms-not-there = esse arquivo não existe
rooms-too-many = Já há cômodos demais com esse nome; renomeie ou apague alguns antes.
rooms-heading = Seus cômodos
rooms-made = Feito por você
rooms-no-coins = Cômodos feitos por jogadores não dão moedas.
rooms-name-too-long = O nome de um cômodo pode ter no máximo { $max } caracteres.
rooms-name-character-blank = O nome de um cômodo só pode ter letras, números, espaços e alguns sinais.
rooms-name-character = O nome de um cômodo não pode ter o caractere "{ $c }": use letras, números, espaços e alguns sinais.
rooms-name-reserved = "{ $name }" é um nome que o computador guarda para si; escolha outro.
rooms-no-such-room = Não há cômodo chamado "{ $name }".
rooms-already-there = Já existe um cômodo chamado "{ $name }".
rooms-taken-as = O cômodo "{ $other }" já tem esse nome; escolha um nome diferente de "{ $name }".
rooms-not-a-file = Há algo que não é um arquivo de cômodo com o nome "{ $name }" na pasta de cômodos, então ele fica como está.
rooms-not-kept = O cômodo "{ $name }" não foi mantido: { $why }.
rooms-refused = O arquivo de cômodo { $file } não pode ser jogado: { $why }.
rooms-cannot-open = O arquivo { $file } não pode ser aberto: { $why }.
rooms-copy-failed = Não foi possível salvar a cópia { $file }: { $why }.
rooms-copied = Uma cópia de "{ $name }" está salva como { $path }.
rooms-cannot-save = O cômodo não pode ser salvo: { $why }.
rooms-folder-is-link = A pasta de cômodos { $folder } é um atalho para outro lugar, então o jogo não lê nem grava cômodos lá.
rooms-folder-is-file = Há um arquivo onde deveria estar a pasta de cômodos { $folder }, então o jogo não guarda cômodos lá.
rooms-cards-heading = Cômodos de jogadores
rooms-cards-heading-line = Feitos no editor ou abertos de um arquivo. Não dão moedas.
rooms-cards-heading-none = Solte um arquivo de cômodo na janela ou abra um aqui.
rooms-open-file = Abrir arquivo
rooms-ribbon = De um jogador
rooms-cannot-play = Este arquivo de cômodo não pode ser jogado.
rooms-delete-title = Apagar este cômodo?
rooms-delete-question = O cômodo "{ $name }" e seus recordes são apagados para sempre.
rooms-delete = Apagar
rooms-card-name = { $name }
daily-caption = Cômodo do dia: { $room }
daily-best = Seu melhor tempo hoje: { $time }.
daily-no-best = Coisas novas em lugares novos todo dia.
files-refused-title = Arquivo de cômodo
files-open-title = Abrir um arquivo de cômodo
files-save-title = Salvar uma cópia do cômodo
files-filter-name = Cômodos do Quillmere
files-no-dialog = A janela de arquivos do sistema não abriu ({ $why }). Solte o arquivo de cômodo na janela do jogo.

maker-btn-undo = Desfazer
maker-btn-redo = Refazer
maker-btn-grid = Grade
maker-btn-backdrop = Fundo
maker-btn-timer = Relógio
maker-btn-save = Salvar
maker-btn-back = Voltar
maker-btn-task = Tarefa
maker-btn-turn = Girar
maker-btn-bigger = Maior
maker-btn-smaller = Menor
maker-btn-front = Para frente
maker-btn-holder = Vai em
maker-btn-twin = Gêmeo
maker-btn-copy = Copiar
maker-btn-delete = Apagar
maker-btn-dont-save = Não salvar
maker-btn-stay = Ficar
